/*
 * Turns the live particles into draw items. Particles with a mesh each get an item of their own,
 * while stamps are gathered as squares in one reused mesh and go out as a single item, already in
 * world space and coloured by vertex.
 */
namespace Ostrune.Engine;

internal sealed partial class ParticleStream
{
    private Mesh? _quads;

    public void Submit(DrawList list, Renderer owner)
    {
        if (Count == 0) return;

        var quads = _quads ??= new Mesh("Particles");
        quads.Clear();
        foreach (var stored in _particles)
        {
            var particle = emitter.FollowsNode ? InWorld(stored, owner.Node.WorldMatrix) : stored;
            var progress = particle.Age / particle.Life;
            var size = particle.Size * (emitter.SizeOverLife?.Evaluate(progress) ?? 1);
            var color = emitter.Colors.At(progress) * particle.Tint * owner.Tint;
            if (emitter.Mesh is { } mesh)
            {
                var world = Matrix4x4.CreateScale(size)
                    * Matrix4x4.CreateFromAxisAngle(particle.Axis, float.DegreesToRadians(particle.Angle));
                // Set after scale and rotation are combined, so neither of them moves the
                // particle's place.
                world.Translation = particle.Position;
                list.Add(
                    new DrawItem(mesh, emitter.Material ?? Material.Figure, world) { Tint = color, Order = owner.SortingOrder });
            }
            else
            {
                var (right, up) = Axes(particle, list.View, size / 2);
                quads.AddSquare(particle.Position, right, up, color);
            }
        }

        if (emitter.Mesh is not null) return;

        var material = emitter.Material ?? Stamps.Material(emitter.Stamp, emitter.Blend);
        list.Add(new DrawItem(quads, material, Matrix4x4.Identity) { Order = owner.SortingOrder });
    }

    private (Vector3 Right, Vector3 Up) Axes(in Particle particle, in View view, float radius)
    {
        if (emitter.Facing == ParticleFacing.Stretched)
        {
            // Only the part of the flight across the view counts, so a particle flying straight at
            // the camera is not drawn out and falls back to the view's up.
            var flight = particle.Velocity - (view.Forward * Vector3.Dot(particle.Velocity, view.Forward));
            var speed = flight.Length();
            var along = speed > 1e-4f ? flight / speed : view.Up;
            // The full length is size plus speed times stretch: 0.3 wide at speed 4 with 0.05
            // gives 0.5.
            return (Vector3.Cross(along, view.Forward) * radius, along * (radius + (speed * emitter.Stretch / 2)));
        }

        var (right, up) = emitter.Facing == ParticleFacing.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        // Turns both axes together, clockwise as the camera sees it: at 90 degrees the picture's
        // top points along right.
        return (((right * cos) - (up * sin)) * radius, ((right * sin) + (up * cos)) * radius);
    }
}
