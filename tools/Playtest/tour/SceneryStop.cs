/*
 * Photographs scenery with a single camera that is spawned once and moved for each picture. The
 * first pass builds the Sampler map in every Place; the second goes through the level files,
 * grouped by place, with one sheet for each group. Both hand their plan and a callback to Show,
 * which builds the scenery, aims the camera, takes the pictures and clears the scenery away.
 */
using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>Every kind of tile in each of the eight places, with figures for scale, and each chapter's maps from above.</summary>
internal sealed class SceneryStop : ITourStop
{
    internal const string Sampler = """
        idea  Every tile at once.
        win   goal
        map
        % % , , : * , # # # #
        % % , i : : . # # # #
        , , . . : : . # # # #
        & g > . : : . . . & ,
        = = = . : : . & & . .
        , z . . : : : : : : :
        # # # . : : . . . . ,
        # # # . : : i # # # %
        . . . . : s . . . , %
        . # . . : : . . & & ,
        , . . . : : . . & & ,
        ~ ~ , . : : . . . . .
        ~ ~ ~ . : : . - - - .
        ~ ~ ~ . : : . . . . .
        , ~ b . : : . & r % ,
        , , i . @ : . . , % %
        & & . . : : . , , % %
        """;

    public void Visit(Studio studio)
    {
        GameDriver game = studio.Start();
        var camera = new Camera();
        game.Spawn(new Node("Camera").With(camera));
        using (ContactSheet places = studio.Sheet("scenery-places", columns: 4, cellWidth: 450))
        {
            foreach (Place place in Enum.GetValues<Place>())
            {
                // Both pictures are taken inside the callback, because the scenery is gone once
                // Show returns.
                Show(studio, camera, LevelParser.Parse(Sampler, place: place), pitch: 75, distance: 18, () =>
                {
                    studio.Snap($"scenery-{(int)place}");
                    places.Snap($"{place}");
                });
            }
        }

        foreach (IGrouping<Place, int> chapter in LevelFiles.Stages.GroupBy(LevelFiles.PlaceOf))
        {
            using ContactSheet sheet = studio.Sheet($"scenery-maps-{(int)chapter.Key}", columns: 5, cellWidth: 360);
            // Levels are loaded one at a time as the loop asks for them.
            foreach (LevelPlan plan in chapter.Select(LevelFiles.Load))
            {
                // Backs off far enough for the longer side. On a screen twice as tall as wide, a
                // map 10 wide and 12 deep counts as 20 across, so the distance is 20 + 2 = 22.
                float distance = MathF.Max(plan.Map.Depth, plan.Map.Width * Screen.Height / Screen.Width) + 2;
                Show(studio, camera, plan, pitch: 85, distance, () => sheet.Snap(plan.Name));
            }
        }
    }

    private static void Show(Studio studio, Camera camera, LevelPlan plan, float pitch, float distance, Action takePictures)
    {
        // The enemies hang under the scenery node, so destroying that one node removes them too.
        Node scenery = Scenery.Backdrop(plan).With(plan.Enemies.Select(enemy =>
            Figures.Enemy(enemy.Kind).Node.At(enemy.Spot.Position).Turned(yaw: enemy.Spot.Yaw)));
        studio.Game.Spawn(scenery);
        // Turned runs before the argument of At is worked out, so Forward already has the new
        // pitch. Swapping the two would aim from the previous picture's angle.
        camera.Node.Turned(pitch).At(plan.Map.CentreOf(plan.Map.Whole) - camera.Node.Forward * distance);

        // The weather starts when a camera has looked at it.
        studio.DrawFrame();
        takePictures();
        // Without this the next map would be built on top of this one, as the game and camera are
        // kept.
        scenery.Destroy();
    }
}
