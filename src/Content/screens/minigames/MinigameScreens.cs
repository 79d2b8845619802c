using Ostrune.Common.SceneControl;
using Ostrune.Minigame.UIScene;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>The screens around the minigames: the list, the result and the surprise offer.</summary>
public static partial class MinigameScreens
{
    public const string AutoEntryScene = "MinigameAutoEntry";

    /// <summary>The box in which a minigame's thumbnail is painted.</summary>
    public static readonly Vector2 ThumbnailSize = new(600, 300);

    /// <summary>Normal, then unique.</summary>
    private static readonly Color[] GradeColors = [0x3A68B4, 0x9450D0];

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(nameof(ESceneType.MINIGAME), () => [Selection(), Coins().Node]);
        catalogue.AddScene(Minigame.Result.UIMain.SceneName, Result);
        catalogue.AddScene(AutoEntryScene, () => [AutoEntry()]);
        catalogue.Add(MinigameCacheManager.AnimationBundlePath, () => new[] { CrowdFigures.Walker, CrowdFigures.Archer });
    }

    /// <summary>Pictures and then a number, kept together however long the number is.</summary>
    private static UiRect Amount(Label value, float height, Anchor align, params Node[] icons)
    {
        value.Place(Anchor.Centre, 0, 0, 0, height).And(new TextFitter(value)).Wraps = false;
        Node row = Row("Amount", spacing: 8).With(icons.Select(icon => icon.Place(Anchor.Centre, 0, 0, height, height)))
            .Holding(value);
        row.Get<LayoutGroup>().Align = align;
        return row.Rect;
    }
}
