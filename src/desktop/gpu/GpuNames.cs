using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>
/// Names for meshes on the device, made in bulk ahead of need. Where the driver runs GL calls on a thread of its own,
/// each call that makes a name waits until that thread has caught up; made at the start of a picture, while it has
/// nothing queued, they cost nothing.
/// </summary>
internal sealed unsafe class GpuNames(GL gl)
{
    private const int Spare = 32;

    private readonly Stack<uint> vertexArrays = [],
        buffers = [];

    /// <summary>Call where little has been handed to the device.</summary>
    public void Refill()
    {
        if (vertexArrays.Count >= Spare)
            return;
        Span<uint> made = stackalloc uint[3 * Spare];
        fixed (uint* names = made)
        {
            gl.GenVertexArrays(Spare, names);
            gl.GenBuffers(2 * Spare, names + Spare);
        }
        foreach (var name in made[..Spare])
            vertexArrays.Push(name);
        foreach (var name in made[Spare..])
            buffers.Push(name);
    }

    public (uint VertexArray, uint Vertices, uint Indices) TakeMesh()
    {
        if (vertexArrays.Count == 0)
            Refill();
        return (vertexArrays.Pop(), buffers.Pop(), buffers.Pop());
    }
}
