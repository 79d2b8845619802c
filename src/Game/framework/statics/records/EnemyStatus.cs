namespace Quorvex.Statics;

/// <summary>An enemy's starting stats, from which its level scales life and attack.</summary>
public sealed class EnemyStatus : Data
{
    public int ability_group;
    public int additional_lv;
    public int drop_coin;
    public int enemy_type;
    public float move_speed_max;
    public float move_speed_min;
    public float move_speed_sudden;
    public int start_atk;
    public int start_hp;
    public float vision_degree;
}
