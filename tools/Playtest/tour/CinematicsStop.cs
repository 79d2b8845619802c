/*
 * Films each level that has an intro. Visit starts the stage, takes the intro's frames, lets a bot
 * play until the outro begins and films that on the same sheet, with Film stepping and snapping
 * for both.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.Cinematic;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>Frames of every level's intro and outro.</summary>
internal sealed class CinematicsStop : ITourStop
{
    private const int Frames = 6;

    public void Visit(Studio studio)
    {
        foreach (int stage in LevelFiles.Stages.Where(stage => LevelFiles.Load(stage).Intro.Count > 0))
        {
            using ContactSheet sheet = studio.Sheet($"cinematics-{stage:000}", columns: Frames);
            GameDriver game = studio.Start("Assassin", () => User.Stage = stage);
            PlayLevel level = GameManager.PlayLevel!;
            game.RunUntil(() => level._projector_Intro!.IsPlaying);
            Film(game, sheet, "intro", level._projector_Intro!);
            // A level without an outro ends here, and its sheet is still disposed with the intro
            // frames on it.
            if (level._projector_Outro is not { } outro) continue;

            // Only the pictures matter here, not whether a hero without upgrades can win.
            level.Hero.UseInvincible = true;
            new LevelBot(game).Play(stopWhen: () => outro.IsPlaying);
            Film(game, sheet, "outro", outro);
        }
    }

    private static void Film(GameDriver game, ContactSheet sheet, string name, Projector projector)
    {
        for (int frame = 1; frame <= Frames; frame++)
        {
            // Six steps of Length / 6.5 reach about 92% of the length, so the last picture falls
            // before the projector's end.
            game.Run(projector.Length / (Frames + 0.5f));
            sheet.Snap($"{name} {frame}");
        }
    }
}
