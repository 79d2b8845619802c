using Ostrune.Common;

namespace Ostrune.Assassin.Tutorial;

/// <summary>The hand that shows where to touch.</summary>
public sealed class TutorialHand : BehaviourBase
{
    public const string ANIM_TOUCH = "Touch";

    internal Animator? _anim;
    internal Particles? _touchFx;

    /// <summary>What the hand's picture hangs from: by its own look down and to the right of the fingertip.</summary>
    internal Node? _picture;

    /// <summary>How near the left edge of the screen the hand may still hang to the left.</summary>
    internal float _reach;

    public void SetHandIdle() => _anim?.SetBool(ANIM_TOUCH, false);

    public void SetHandTouch() => _anim?.SetBool(ANIM_TOUCH, true);

    public void PlayTouchFx() => _touchFx?.Play();

    /// <summary>
    /// Hangs the hand to the left of the spot it touches when the figure stands to its right, so as not to hide him;
    /// near the left edge only while most of the hand stays on the screen.
    /// </summary>
    public void HangAwayFrom(Vector3 spot, Vector3 figure)
    {
        if (Camera.Main is not { } camera) return;

        float tip = camera.WorldToScreen(spot).X;
        Hang(toLeft: camera.WorldToScreen(figure).X > tip && tip > _reach);
    }

    /// <summary>A hand that draws a way keeps its own look.</summary>
    public void HangRight() => Hang(toLeft: false);

    private void Hang(bool toLeft) => _picture?.LocalScale = _picture.LocalScale with { X = toLeft ? -1 : 1 };
}
