using Ostrune.ChapterAnimation;
using Ostrune.Common;
using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>
/// A sheet for each chapter, with a strip of frames of its start cutscene above one of its end cutscene: once as a new
/// player sees them, and once with a tall hat and a long spear, which are the first to go through what stands near.
/// </summary>
internal sealed class CutscenesStop : ITourStop
{
    private const int Frames = 8;
    private const int TallHat = 7;
    private const int LongSpear = 306;

    public void Visit(Studio studio)
    {
        foreach (Place place in Cutscenes.Places)
        {
            using (ContactSheet sheet = studio.Sheet($"cutscenes-{(int)place}", Frames, cellWidth: 240))
            {
                Film(studio.Start(Cutscenes.NameOf(place, isStart: true)), sheet);
                Film(studio.Start(Cutscenes.NameOf(place, isStart: false)), sheet);
            }

            using ContactSheet dressed = studio.Sheet($"cutscenes-{(int)place}-dressed", Frames, cellWidth: 240);
            foreach (bool isStart in (bool[])[true, false])
            {
                Film(studio.Start(Cutscenes.NameOf(place, isStart), () =>
                    (UserData.Equipped.CostumeId, UserData.Equipped.WeaponId) = (TallHat, LongSpear)), dressed);
            }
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
