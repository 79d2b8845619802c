/*
 * Lays out the ground and scenery along a course. The constructor extends the legs at both ends,
 * and Stretches cuts them into short pieces that drive both the paving and the roadside props. The
 * middles of those pieces form the centre line, from which Parcels finds the squares of land
 * nearby and their distance from the road. Floor meshes the road and soil, and Furnishings yields
 * the props. Dice seeded by index or position give the same land for the same course.
 */
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>
/// The land that a course runs through: a paved road between fences and lanterns, in the furnishings of its place.
/// </summary>
internal sealed class Roadside
{
    public const float RoadWidth = 12.4f;

    private const float Verge = RoadWidth / 2;
    private const float StretchLength = 4.5f;
    private const float ParcelSide = 6.4f;
    private const float PropScale = 1.5f;

    /// <summary>How far from the road a camera on it can see, also when it looks out of a bend.</summary>
    private const float Reach = 44;

    private readonly Theme _theme;
    private readonly Course.Leg[] _legs;
    private readonly Vector3[] _centreLine;

    private Roadside(Course course)
    {
        _theme = Theme.Of(course.Place);
        // The road begins 13.5 behind the start and runs 72 past the end, as far as the fog's end
        // distance, so that its cut edges stay away from the ride. The legs must be set before the
        // centre line, which reads them through Stretches.
        _legs = [
            new(new Vector3(0, 0, -13.5f), Yaw: 0, Length: 13.5f), .. course.Legs, new(course.End, course.EndYaw, Length: 72)];
        _centreLine = [.. Stretches.Select(stretch => stretch.Leg.PointAt(stretch.From + stretch.Length / 2))];
    }

    private bool IsOverWater => _theme.Outskirts == Tile.Water;

    private IEnumerable<(Course.Leg Leg, float From, float Length)> Stretches =>
        from leg in _legs
        let count = Maths.Ceiling(leg.Length / StretchLength)
        from index in Enumerable.Range(0, count)
        select (leg, leg.Length * index / count, leg.Length / count);

    public static Node Build(Course course)
    {
        var land = new Roadside(course);
        Node sun = Scenery.Daylight(course.Place);
        Atmosphere air = sun.Get<Atmosphere>();
        air.Fog = air.SkyBottom.WithAlpha(0.8f);
        air.FogStart = 36;
        air.FogEnd = 72;
        air.ShadowDistance = 52;
        return new Node("Roadside")
            .With(new ChunkRenderer(land.Floor) { CastsShadow = false })
            .With(sun).With(land.Furnishings());
    }

    private Mesh[] Floor() => [.. Stretches.Select(Paving), .. Parcels().Select(Soil)];

    /// <summary>The middle of every square of land that can be seen, with its distance from the middle of the road.</summary>
    private IEnumerable<(Vector3 Centre, float Distance)> Parcels()
    {
        // 44 / 6.4 rounds up to 7, so each point claims 14 by 14 squares around it. Points lie at
        // most 4.5 apart along a leg and claim mostly the same squares, which the set keeps from
        // being laid twice.
        int reach = Maths.Ceiling(Reach / ParcelSide);
        var squares = new HashSet<Cell>();
        foreach (Vector3 point in _centreLine)
        {
            (int x, int z) = (Maths.Round(point.X / ParcelSide), Maths.Round(point.Z / ParcelSide));
            squares.UnionWith(new Plot(x - reach, z - reach, reach * 2, reach * 2).Cells);
        }

        return squares.Select(square => new Vector3(square.X + 0.5f, 0, square.Z + 0.5f) * ParcelSide)
            .Select(centre => (centre, ToRoad(centre)));
    }

    /// <summary>
    /// Measures to the nearest middle of a stretch, not to the road's true line, so results run
    /// slightly high: a point 6.2 beside the joint of two 4.5 stretches measures about 6.6. Roots
    /// are put off until the nearest is known.
    /// </summary>
    private float ToRoad(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (Vector3 middle in _centreLine) nearest = float.Min(nearest, Vector3.DistanceSquared(middle, point));
        return MathF.Sqrt(nearest);
    }

    private Mesh Soil((Vector3 Centre, float Distance) parcel)
    {
        GroundColors colors = _theme.Ground;
        (Color low, Color high) = _theme.Outskirts switch
        {
            Tile.Water => (colors.Deeps, colors.Shallows),
            Tile.Floor => (colors.Floor.Shade(0.8f), colors.Patch),
            _ => (colors.GrowthEdge, colors.Growth),
        };
        float level = IsOverWater ? Site.WaterLevel * PropScale : -0.04f;
        // Faces whose centre is within 4.6 of the road are dropped, and the rest reach in under
        // the road's bed, which is 7.2 wide on each side. Parcels beyond 12.4 skip the test for
        // each face, as their corners are only about 4.5 from their centre. Noise is sampled at
        // world positions, so colours run on across parcel borders.
        return Surface(3, 3, (u, v) => parcel.Centre + new Vector3(u - 0.5f, 0, v - 0.5f) * ParcelSide)
            .Keep((centre, _) => parcel.Distance > Verge * 2 || ToRoad(centre) > Verge - 1.6f)
            .Paint(point => Color.Lerp(low, high, Dice.Noise(1, point.X / 4, point.Z / 4) * 1.3f))
            .Up(level).ToMesh("Soil");
    }

    private Mesh Paving((Course.Leg Leg, float From, float Length) stretch, int index)
    {
        const int Rows = 4, Columns = 8;
        const float Width = RoadWidth / Columns, Joint = 0.05f;
        // All random draws for a stretch come from this one sequence, so adding or reordering a
        // draw changes every stone and scrap after it.
        var dice = new Dice(index);
        Color stone = Color.Lerp(_theme.Ground.Patch, IsOverWater ? Props.Wood : 0xD8CCB8, 0.5f);
        float depth = stretch.Length / Rows;
        var road = new ShapeBuilder().Add(Surface(5, 2, (u, v) => At(v * stretch.Length, (u - 0.5f) * (RoadWidth + 2), 0))
            .Paint(Color.Lerp(stone, _theme.Ground.Road, 0.6f).Shade(0.78f)));

        for (int row = 0; row < Rows; row++)
        {
            // Odd rows start half a stone further left, and clamping cuts their end stones in
            // half: 9 pieces against 8 in even rows. Stopping a joint short of the verge prevents
            // a sliver when rounding leaves the last edge just inside.
            for (float edge = -Verge - row % 2 * Width / 2; edge < Verge - Joint; edge += Width)
            {
                (float left, float right) = (float.Max(edge, -Verge) + Joint, float.Min(edge + Width, Verge) - Joint);
                (float near, float far) = (row * depth + Joint, (row + 1) * depth - Joint);
                Color color = Color.Lerp(stone, _theme.Ground.Floor, dice.Range(0, 0.3f) + float.Abs(edge + Width / 2) * 0.04f);
                road.Add(Face(Corner(near, left), Corner(far, left), Corner(far, right), Corner(near, right))
                    .Paint(color.Shade(dice.Range(0.95f, 1.04f))));
            }
        }

        for (int scrap = 0; scrap < 3; scrap++)
        {
            road.Add(_theme.Prop(Furnishing.Litter, dice.Below(8)).Scale(PropScale)
                .At(At(dice.Range(0, stretch.Length), dice.Spread(Verge), 0.02f)));
        }

        return road.ToMesh("Road");

        Vector3 At(float along, float across, float height) =>
            stretch.Leg.PointAt(stretch.From + along, across) with { Y = height };

        // The jitter of 0.035 is smaller than the joint of 0.05, so even two corners shifted
        // towards each other leave a gap.
        Vector3 Corner(float along, float across) => At(along + dice.Spread(0.035f), across + dice.Spread(0.035f), 0.02f);
    }

    private IEnumerable<Node> Furnishings()
    {
        foreach ((int index, (Course.Leg leg, float from, float length)) in Stretches.Index())
        {
            foreach (int side in new[] { -1, 1 })
            {
                float middle = from + length / 2;
                Vector3 place = leg.PointAt(middle, side * (Verge + 0.8f));
                float yaw = leg.YawAt(middle) + side * 90;
                int variant = new Dice(index, side).Below(4);
                // Every third stretch has lanterns, the others fences and walls by turns. Those
                // are built 3 wide, so scaling by length / 3 makes them fill the stretch exactly.
                yield return index % 3 == 0
                    ? Prop(Furnishing.Lantern, 0, 1, 1, place, yaw).Scaled(2)
                    : Prop(index % 3 == 1 ? Furnishing.Fence : Furnishing.Wall, variant, 3, 1, place, yaw).Scaled(length / 3);
            }
        }

        foreach ((Vector3 centre, float distance) in Parcels())
        {
            // Seeding by position keeps a square's props independent of the order in which the set
            // hands out its squares.
            var dice = new Dice(2, (int)centre.X, (int)centre.Z);
            // More than 10.4 from the road there is room for a whole parcel, 4 wide and 6 after
            // scaling, inside its square of 6.4. Between 8.8 and 10.4 only a grove or heap fits,
            // and closer squares stay empty.
            bool hasRoom = distance > Verge + 1 + ParcelSide / 2;
            if (hasRoom && distance < Reach - ParcelSide)
            {
                yield return Prop(Furnishing.Parcel, dice.Below(8), 4, 4, centre, dice.Below(2) * 90).Scaled(PropScale);
            }
            else if (!hasRoom && distance > Verge + 2.6f && !IsOverWater)
            {
                // Grove is listed twice to make it twice as likely as a heap.
                Furnishing kind = dice.Pick(Furnishing.Grove, Furnishing.Grove, Furnishing.Heap);
                yield return Prop(kind, dice.Below(4), 2, 2, centre, dice.Range(0, 360)).Scaled(PropScale * 1.15f);
            }
        }
    }

    private Node Prop(Furnishing job, int variant, int width, int depth, Vector3 place, float yaw) => new Node(job.ToString())
        .At(place).Turned(yaw: yaw)
        .With(new ChunkRenderer(() => _theme.PropMesh(job, variant, width, depth)));
}
