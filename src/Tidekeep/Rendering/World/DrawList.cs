/*
 * Collect walks the scene tree and the particle systems once per frame and files whatever can be
 * seen under its coat and mesh. Draw then issues the batches of one coat, and may be called for
 * the same coat more than once between two Collects. Batches stay from frame to frame so that
 * their device buffers are reused; Collect empties only their instance lists. Sky, Water and
 * Disturbances hold what the latest Collect found.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidekeep;

/// <summary>Which passes a shape takes part in.</summary>
internal enum Coat
{
    Casting,
    Shadowless,
    SeeThrough,
}

/// <summary>Everything that a frame shows, gathered in one walk over the scene and sorted into one batch per mesh.</summary>
internal sealed class DrawList(GL gl)
{
    /// <summary>
    /// Indexed by the number of the Coat, so each member of Coat needs its dictionary here.
    /// </summary>
    private readonly Dictionary<Mesh, MeshBatch>[] batches = [[], [], []];
    private float smallestCaster;

    public Sky? Sky { get; private set; }
    public Water? Water { get; private set; }
    public List<(Disturbance Source, Vector3 Position)> Disturbances { get; } = [];

    public void Collect(Scene scene, QualityProfile quality)
    {
        (Sky, Water, smallestCaster) = (null, null, quality.SmallestCaster);
        Disturbances.Clear();
        foreach (var coat in batches)
        {
            foreach (var batch in coat.Values)
                batch.Clear();
        }

        CollectChildren(scene.Root, Matrix4x4.Identity);
        foreach (var system in scene.Graphics.ParticleSystems)
            CollectParticles(system);
    }

    public void Draw(Coat coat)
    {
        foreach (var batch in batches[(int)coat].Values)
            batch.Draw();
    }

    private void CollectChildren(SceneObject parent, in Matrix4x4 parentToWorld)
    {
        foreach (var node in parent.ChildSpan)
        {
            // Skips the node's whole subtree too, as the recursion below is not reached.
            if (!node.IsActive || node is Canvas)
                continue;

            // Vectors are rows here: the node's own matrix applies first and its parent's second,
            // so the factors cannot be swapped.
            var toWorld = node.LocalMatrix * parentToWorld;
            switch (node)
            {
                case Shape shape:
                    Add(shape.Mesh, shape.Material, shape.Opacity, toWorld);
                    break;
                case Disturbance disturbance:
                    Disturbances.Add((disturbance, toWorld.Translation));
                    break;
                case Sky sky:
                    Sky = sky;
                    break;
                case Water water:
                    Water = water;
                    break;
            }

            CollectChildren(node, toWorld);
        }
    }

    private void CollectParticles(ParticleSystem system)
    {
        var style = system.Style;
        foreach (var particle in system.Particles)
        {
            var size = new Vector3(particle.Size * style.Growth(particle.Life));
            Add(style.Mesh, style.Material, style.Fade(particle.Life), Space.Matrix(particle.Position, particle.Rotation, size));
        }
    }

    private void Add(Mesh mesh, Material material, float opacity, in Matrix4x4 toWorld)
    {
        var tint = material.Tint.Faded(opacity);
        // The first row's length is the scale along the local x axis, and the other axes do not
        // count. A mesh of size 0.5 scaled by 2 has size 1; with a shadow weight of 0.5 it casts
        // at a limit of 0.45 but not at 0.75.
        var size = mesh.Size * toWorld.X.Length();
        if (tint.A <= 0 || size <= 0)
            return;

        var casts = material.CastsShadow && size * material.ShadowWeight >= smallestCaster;
        // Transparency is tested first, so a shape with any of it casts no shadow, whatever its
        // material says.
        var coat = tint.A < 1 ? Coat.SeeThrough : casts ? Coat.Casting : Coat.Shadowless;
        // A reference to the dictionary's own slot, null for a new mesh and then filled below.
        // Nothing may be added to that dictionary while the reference is in use.
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batches[(int)coat], mesh, out _);
        (batch ??= new MeshBatch(gl, mesh.Welded())).Add(new Instance(toWorld, tint, material.Overlay, material.Glow));
    }
}
