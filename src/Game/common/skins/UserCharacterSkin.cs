namespace Ostrune.Common;

/// <summary>One of the hero's looks: a model with its animator and the points that things are attached to.</summary>
public sealed class UserCharacterSkin : BehaviourBase
{
    internal Node _weaponRoot = null!;
    internal Node _headRoot = null!;
    internal Node _spineRoot = null!;
    internal Animator _animator = null!;
    internal CharacterAnimationReceiver _animationReceiver = null!;
    internal List<SkinnedRenderer> _skinnedRenderList = [];
    internal ItemUnlockTransform _itemUnlockTransform;

    public Node WeaponPoint => _weaponRoot;
    public Node HeadPoint => _headRoot;
    public Node SpineRoot => _spineRoot;
    public Animator Animator => _animator;
    public CharacterAnimationReceiver AnimationReceiver => _animationReceiver;

    public void SetScaleSkinnedMeshRendererAll(Vector3 localscale)
    {
        foreach (SkinnedRenderer renderer in _skinnedRenderList) renderer.Node.LocalScale = localscale;
    }

    /// <summary>The face's material, which belongs to this model alone and may be tinted.</summary>
    public Material[]? GetFirstRenderMaterials() => _skinnedRenderList is [var first, ..] ? [first.Material] : null;

    public void ApplyItemUnlockTransform() => _itemUnlockTransform.ApplyTo(Node);
}
