using Silk.NET.OpenGL;

namespace VRMorvane.Platform;

/// <summary>Drawing outside a camera: a full-screen pass of a material into a render target, at once.</summary>
public static class Graphics
{
    /// <summary>
    /// Draws every pixel of <paramref name="destination"/> through one pass of the material's shader, with the
    /// material's properties (its textures included, so a source goes in as one of them). With
    /// <paramref name="clear"/> the target is first cleared to that colour. False, and nothing drawn, with no device.
    /// </summary>
    public static bool Blit(RenderTexture destination, Material material, int pass = 0, Color? clear = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(pass);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(pass, material.Shader.PassCount);
        if (GraphicsDevice.Current is not { IsDisposed: false } device)
            return false;
        var gl = device.Gl;
        device.TakeOver();
        try
        {
            var target = destination.Target(device, samples: 1);
            target.BindForDrawing();
            if (clear is { } colour)
            {
                gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
                gl.Clear(ClearBufferMask.ColorBufferBit);
            }
            gl.Disable(EnableCap.DepthTest);
            gl.Disable(EnableCap.CullFace);
            gl.Disable(EnableCap.Blend);
            var program = device.Program(material.Shader);
            program.Use();
            CameraRenderer.SetMaterial(device, program, material);
            program.Set("uPass", pass);
            device.DrawFullScreen();
            destination.HasContent = true;
            return true;
        }
        finally
        {
            device.HandBack();
        }
    }
}
