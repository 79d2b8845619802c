using Quorvex.BuildTools;
using Quorvex.Core;

namespace Ostrune.Content;

/// <summary>Puts a whole game together. The window, the bots and the tests all start theirs here.</summary>
public static class GameLauncher
{
    /// <summary>A runtime with the boot scene on its way in. Step it to play.</summary>
    public static Runtime Launch(GameOptions options)
    {
        Catalogue catalogue = GameCatalogue.Build();
        catalogue.Add(BuildSetting.ResourcePath, () => Configuration(options));
        options.ChangeContent?.Invoke(catalogue);

        var runtime = new Runtime(new RuntimeOptions
        {
            Catalogue = catalogue,
            DataPath = options.DataPath,
            Seed = options.Seed,
            Calendar = options.Calendar,
        });
        options.BeforeBoot?.Invoke(runtime);
        if (options.Language is { } language) App.Language = language;
        Scenes.Load(StartScenes.BootIndex);
        return runtime;
    }

    private static BuildSetting Configuration(GameOptions options) => new()
    {
        _dev = options.Dev,
        _code = "ostrune",
        _slack = options.ErrorReports?.Channel ?? "",
        _slackAddress = options.ErrorReports?.Address ?? "",
        _slackToken = options.ErrorReports?.Token ?? "",
    };
}
