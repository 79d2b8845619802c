namespace Ostrune.Minigame.Wendrakul;

/// <summary>The straight, even movement that walks, patrols and the last stretch to the goal are made of.</summary>
internal static class Travel
{
    /// <summary>Carries a node from one point of the world to another, and leaves it exactly there.</summary>
    public static IEnumerator<Wait> Between(Node node, Vector3 begin, Vector3 end, float speed)
    {
        float distance = Vector3.Distance(begin, end);
        for (float moved = 0; moved < distance; moved += Time.Delta * speed)
        {
            node.Position = Vector3.Lerp(begin, end, moved / distance);
            yield return Wait.Frame;
        }

        node.Position = end;
    }
}
