/*
 * The constructor uploads a mesh once and records in a vertex array how vertices and instances are
 * laid out; from then on only the list of instances changes. Each frame Clear empties that list,
 * Add fills it, and the first Draw uploads it. Further Draws, such as the shadow pass followed by
 * the solids, reuse the upload.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidekeep;

/// <summary>One copy of a mesh, laid out as the vertex shaders read it.</summary>
internal readonly record struct Instance(Matrix4x4 ToWorld, Color Tint, Color Overlay = default, float Glow = 0);

/// <summary>A mesh on the device, and the copies of it that this frame draws with one call.</summary>
internal sealed unsafe class MeshBatch
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint instanceBuffer;
    private readonly uint indexCount;
    private readonly List<Instance> instances = [];
    /// <summary>
    /// Reset by Clear alone, so every Add belongs between Clear and the first Draw.
    /// </summary>
    private bool isUploaded;

    public MeshBatch(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());

        // The vertex array remembers the element buffer bound while it is current, so it has to be
        // bound before this.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // Attributes keep the array buffer that is bound when they are described, hence this call
        // comes before the next buffer is bound. The offsets are 0, 12 and 24 bytes.
        DescribeAttributes(firstLocation: 0, sizeof(Vertex), divisor: 0, [3, 3, 4]);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer = gl.GenBuffer());
        // The matrix takes four locations, one per row, so the instance fills 3 to 9. A divisor of
        // 1 moves on once per copy instead of once per vertex.
        DescribeAttributes(firstLocation: 3, sizeof(Instance), divisor: 1, [4, 4, 4, 4, 4, 4, 1]);
    }

    public void Clear()
    {
        instances.Clear();
        isUploaded = false;
    }

    public void Add(in Instance instance) => instances.Add(instance);

    public void Draw()
    {
        // Batches outlive their shapes, so one may well be empty in this frame.
        if (instances.Count == 0)
            return;

        if (!isUploaded)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
            isUploaded = true;
        }

        gl.BindVertexArray(vertexArray);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Count);
    }

    private void DescribeAttributes(uint firstLocation, int stride, uint divisor, ReadOnlySpan<int> floatCounts)
    {
        var (location, offset) = (firstLocation, 0);
        foreach (var floats in floatCounts)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(location++, divisor);
            offset += floats * sizeof(float);
        }
    }
}
