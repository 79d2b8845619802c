namespace Ostrune.Minigame.Wendrakul;

/// <summary>A row of gates across the track. The one entered first counts, and the row sinks away.</summary>
public sealed class MultiplyMachine : Component
{
    private const float SinkDelay = 0.25f;
    private const float SinkDepth = 10;
    private const float SinkSeconds = 1;

    internal MultiplyGate[] _gateList = [];

    private bool _enableGate;
    private Action<EPlayerIncreaseStyle, int>? _onEnterMultiplyGate;

    public void Init(Action<EPlayerIncreaseStyle, int> onEnterMultiplyGate)
    {
        if (_gateList.Length == 0)
        {
            Log.Error("[Wendrakul.MultiplyMachine.Start] Gate 가 하도 없습니다.");
            Node.Hide();
            return;
        }

        foreach (MultiplyGate gate in _gateList)
        {
            gate.Init(OnEnterGate);
            gate.EnableTrigger = true;
        }

        _enableGate = true;
        _onEnterMultiplyGate = onEnterMultiplyGate;
    }

    private void OnEnterGate(MultiplyGate entered)
    {
        if (!_enableGate) return;

        _enableGate = false;
        foreach (MultiplyGate gate in _gateList) gate.EnableTrigger = false;
        Run(Sink());
        _onEnterMultiplyGate?.Invoke(entered.IncreaseStyle, entered.IncreaseValue);
    }

    private IEnumerator<Wait> Sink()
    {
        yield return Wait.Seconds(SinkDelay);
        yield return Wait.For(
            Travel.Between(Node, Node.Position, Node.Position + Vector3.Down * SinkDepth, SinkDepth / SinkSeconds));
    }
}
