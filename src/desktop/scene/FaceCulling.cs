using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

internal static class FaceCulling
{
    /// <summary>In a left-handed space an outward face is seen clockwise.</summary>
    public static void CullFor(this GL gl, in Batch batch)
    {
        gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (batch.Material.DoubleSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
    }
}
