using Silk.NET.OpenGL;

namespace Brisklane.Desktop.OpenGL;

/// <summary>Shorthands for the state that every pass sets.</summary>
internal static class GLExtensions
{
    extension(GL gl)
    {
        /// <summary>Whether the driver fills pixels on the processor, where every sample costs its share of time.</summary>
        public bool IsSoftware => gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);

        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        public void SetDepth(bool test, bool write)
        {
            gl.Switch(EnableCap.DepthTest, test);
            gl.DepthMask(write);
        }

        /// <summary>Pulls what is drawn next towards the eye; a negative bias pushes it away.</summary>
        public void SetDepthBias(float bias)
        {
            gl.Switch(EnableCap.PolygonOffsetFill, bias != 0);
            gl.PolygonOffset(-0.6f * bias, -2 * bias);
        }

        public void ClearDepthBuffer()
        {
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        public void ClearAll(Vector4 color)
        {
            gl.DepthMask(true);
            gl.ClearColor(color.X, color.Y, color.Z, color.W);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
    }
}
