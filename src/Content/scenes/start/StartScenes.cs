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
        catalogue.AddScene(Intro, () => [], Loader.NextSceneIdx);
    }

    private static IEnumerable<Node> BootScene()
    {
        var logo = new LogoAnimation { Enabled = false };
        yield return new Node("App").With(new App());
        yield return new Node("Loader").With(new Loader { _logoAnimation = logo }, logo);
    }
}
