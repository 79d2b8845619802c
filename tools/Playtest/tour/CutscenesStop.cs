using Ostrune.ChapterAnimation;
using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>A sheet for each chapter, with a strip of frames of its start cutscene above one of its end cutscene.</summary>
internal sealed class CutscenesStop : ITourStop
{
    private const int Frames = 8;

    public void Visit(Studio studio)
    {
        foreach (Place place in Cutscenes.Places)
        {
            using ContactSheet sheet = studio.Sheet($"cutscenes-{(int)place}", Frames, cellWidth: 240);
            Film(studio.Start(Cutscenes.NameOf(place, isStart: true)), sheet);
            Film(studio.Start(Cutscenes.NameOf(place, isStart: false)), sheet);
        }
    }

    private static void Film(GameDriver game, ContactSheet sheet)
    {
        // The first picture that a player sees, before any time has passed.
        sheet.Snap("first");
        Timeline timeline = Scenes.Find<CutsceneUnit>()!._timeline!;
        for (int frame = 1; frame < Frames; frame++)
        {
            float time = float.Lerp(0.8f, timeline.Length - 0.5f, frame / (Frames - 1f));
            game.RunUntil(() => timeline.Elapsed >= time);
            sheet.Snap($"{time:0.0} s");
        }
    }
}
