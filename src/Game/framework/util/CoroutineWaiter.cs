namespace Quorvex.Util;

/// <summary>A one-shot signal for routines: it releases the routine that waits, or else the next one to start waiting.</summary>
public sealed class CoroutineWaiter
{
    private bool _isWaiting = true;

    public IEnumerator<Wait> Wait()
    {
        while (_isWaiting)
        {
            yield return Ostrune.Engine.Wait.Frame;
        }

        _isWaiting = true;
    }

    public void Signal() => _isWaiting = false;
}
