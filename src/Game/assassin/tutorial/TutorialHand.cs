using Ostrune.Common;

namespace Ostrune.Assassin.Tutorial;

/// <summary>The hand that shows where to touch.</summary>
public sealed class TutorialHand : BehaviourBase
{
    public const string ANIM_TOUCH = "Touch";

    internal Animator? _anim;
    internal Particles? _touchFx;

    public void SetHandIdle() => _anim?.SetBool(ANIM_TOUCH, false);

    public void SetHandTouch() => _anim?.SetBool(ANIM_TOUCH, true);

    public void PlayTouchFx() => _touchFx?.Play();
}
