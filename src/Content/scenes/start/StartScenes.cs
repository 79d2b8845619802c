using Ostrune.Intro;
using Quorvex.Core;

namespace Ostrune.Content;

/// <summary>The two scenes that every run begins with: boot and intro.</summary>
public static class StartScenes
{
    public const int BootIndex = 0;
    public const string Boot = "Boot";
    public const string Intro = "Intro";

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(Boot, BootScene, BootIndex);
        catalogue.AddScene(Intro, IntroScene, Loader.NextSceneIdx);
    }

    private static IEnumerable<Node> BootScene()
    {
        var logo = new ClipPlayer(TitleClips.Logo()) { PlayOnEnable = true, Enabled = false };
        Node loader = FullScreen("Loader").With(new Loader { _logoAnimation = logo }, logo).With(TitleView.Build());
        logo.Clip.Pose(loader, 0);
        return [new Node("App").With(new App()), loader];
    }

    /// <summary>Its title stays hidden behind the loader's until the intro's clip takes over from the logo.</summary>
    private static IEnumerable<Node> IntroScene()
    {
        var intro = new ClipPlayer(TitleClips.Intro());
        return [FullScreen("Intro").With(new IntroFlow { _anim = intro }, intro).With(TitleView.Build().Hidden())];
    }

    private static Node FullScreen(string name) => new Node(name).With(new UiRect { Anchor = Anchor.Fill }, new Canvas());
}
