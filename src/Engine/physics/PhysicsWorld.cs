namespace Ostrune.Engine;

internal sealed class PhysicsWorld
{
    public void Step(float seconds)
    {
    }
}
