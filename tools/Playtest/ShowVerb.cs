/*
 * Registers a one-node scene at the index that the loader opens next, and starts the desktop game
 * with it. That node waits for loading to end and then moves on to the scene named on the command
 * line, with saves kept in the given directory.
 */
using System.CommandLine;
using Ostrune.Desktop;
using Ostrune.Mission;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>Plays the game in its real window, with one scene in place of the intro.</summary>
internal sealed class ShowVerb : IVerb
{
    public Command Describe()
    {
        var scene = new Argument<string>("scene");
        var dataDir = new Option<string>("--data-dir") { Description = "Where to keep the saves.", Required = true };
        var command = new Command("show", "Open the window on one scene, to try it by hand.") { scene, dataDir };
        command.SetAction(given => DesktopGame.Play(
            new PlayOptions(given.GetValue(dataDir), Language: null, Dev: false),
            content => content.AddScene(
                "Shortcut", () =>
                    [new Node("Shortcut").With(new Shortcut(given.GetRequiredValue(scene)))], Loader.NextSceneIdx)));
        return command;
    }

    private sealed class Shortcut(string scene) : Component
    {
        protected override void OnUpdate()
        {
            // Updates come while loading is still under way, so each returns early until it is
            // done. Missions are then initialised before the scene loads, so that the scene finds
            // them ready.
            if (!Loader.IsDone) return;

            MissionManager.Init();
            Scenes.Load(scene);
        }
    }
}
