using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>
/// Counts the triangles of one pass and flushes every so many. A software renderer shades what it has been handed on
/// other cores, while this one prepares more.
/// </summary>
internal struct Flushes(GL gl)
{
    public const int TrianglesPerFlush = 13_000;

    private int flushed;

    public int Triangles { get; private set; }

    public void Drawn(int triangles)
    {
        Triangles += triangles;
        if (Triangles - flushed < TrianglesPerFlush)
            return;
        gl.Flush();
        flushed = Triangles;
    }
}
