/*
 * Plays the story scenes in a headless-style test game and checks when they come, how they end and
 * how the faces act. One test runs each scene's timeline to its end, one walks a single save
 * through the chapters and skips each scene with a tap, and one samples the faces frame by frame.
 * The scene must be open before the Timeline property is read, since it looks the running
 * CutsceneUnit up anew.
 */
using Ostrune.Assassin.Level;
using Ostrune.ChapterAnimation;
using Ostrune.Common;
using Ostrune.Common.SceneControl;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Tests;

public sealed class CutsceneTests
{
    public static IEnumerable<object[]> Every =>
        Cutscenes.Places.SelectMany(place => new object[][] { [place, true], [place, false] });

    private static Timeline Timeline => Scenes.Find<CutsceneUnit>()!._timeline!;

    [Theory]
    [MemberData(nameof(Every))]
    public void A_cutscene_plays_to_its_end_with_captions_and_leads_on(Place place, bool isStart)
    {
        using var game = TestGame.InScene(Cutscenes.NameOf(place, isStart), save: () => User.Stage = 2);
        Timeline timeline = Timeline;
        Assert.InRange(timeline.Length, 8, 15);

        // Stopping 0.2 seconds short of the end keeps the cutscene open, so that its last captions
        // can still be read.
        game.RunUntil(() => timeline.Elapsed > timeline.Length - 0.2f);
        Assert.Equal(isStart, game.Shows($"Chapter {(int)place}"));
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Text.StartsWith("STORY_", StringComparison.Ordinal));

        game.RunUntilScene(isStart ? "Assassin" : "MainLobby", seconds: 1);
        Assert.True(UserData.Cutscene.IsShown((int)place, isStart));
        Assert.False(UserData.Cutscene.IsShown((int)place, !isStart));
    }

    [Fact]
    public void Each_cutscene_comes_at_the_edge_of_its_chapter_is_skipped_by_a_tap_and_never_comes_again()
    {
        using var game = TestGame.Booted();
        // Stage counts on across chapters: with ten levels in chapter 1, its opening comes at
        // stage 1 and its ending at 11, where chapter 2 then opens as well. The ending must
        // therefore be met before the next opening.
        int stage = 1;
        for (int number = 1; GameSettings.Instance!.GetChapter(number) is { } chapter; number++)
        {
            MeetOnce(stage, Cutscenes.NameOf((Place)number, isStart: true), then: "Assassin");
            stage += chapter.LevelCount;
            MeetOnce(stage, Cutscenes.NameOf((Place)number, isStart: false), then: "MainLobby");
        }

        void MeetOnce(int at, string cutscene, string then)
        {
            Assert.Equal(cutscene, Enter(at));
            game.Run(1);
            game.Tap(Screen.Centre);
            // The limit of 0.6 seconds proves the skip, as a whole cutscene lasts at least 8.
            game.RunUntilScene(then, seconds: 0.6f);

            // What was shown has to outlive the restart for the second entry to lead elsewhere.
            game.Restart();
            Assert.NotEqual(cutscene, Enter(at));
            game.Open(TestGame.EmptyScene);
        }

        string Enter(int at)
        {
            User.Stage = at;
            SceneController.NextScene_Assassin();
            game.Step(2);
            return game.Scene;
        }
    }

    [Fact]
    public void A_feeling_holds_its_face_over_the_acting_and_its_eyes_still_blink()
    {
        using var game = TestGame.InScene(Cutscenes.NameOf(Place.HarvestVillage, isStart: false), save: () => User.Stage = 2);
        Timeline timeline = Timeline;
        game.RunUntil(() => timeline.Elapsed > 2.5f);
        Countenance[] faces = [.. Scenes.FindAll<Countenance>()];
        float Eyes(Countenance face) => face.Node.FindNamed(Bone.Eyes.NodeName)!.LocalScale.Y;
        // A mouth turned half round carries the X axis to about -1; -0.9 allows some 26 degrees
        // either way.
        bool Frowns(Countenance face) =>
            Vector3.Transform(Vector3.UnitX, face.Node.FindNamed(Bone.Mouth.NodeName)!.LocalRotation).X < -0.9f;

        // The sister sleeps through her breathing, while the hero and the grandmother grieve beside her.
        Assert.Single(faces, face => Eyes(face) <= 0.16f);
        Assert.Equal(2, faces.Count(face => Frowns(face) && Eyes(face) is > 0.16f and < 0.7f));

        Countenance grieving = faces.First(face => Frowns(face) && Eyes(face) > 0.16f);
        // The lowest opening over 240 frames is kept, because a blink is too short to be caught by
        // one look at the end.
        float least = 1;
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            least = MathF.Min(least, Eyes(grieving));
        }

        Assert.InRange(least, 0, 0.2f);
    }
}
