namespace Quorvex.Statics;

/// <summary>A row of the older talent table. It is loaded, and nothing reads it.</summary>
public sealed class TalentSkil : Data
{
    public int SKIL_id;
    public int allow_level;
    public float cost;
    public string desc = "";
    public int game_status;
    public int monster_type;
    public int order;
    public int order_total;
    public int price_type;
    public float value;
    public int value_type;
}
