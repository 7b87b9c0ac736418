namespace VRMorvane.Platform.Tests.Rendering;

/// <summary>A test that draws with OpenGL: skipped, with the reason, only on a machine where no context can be made.</summary>
internal sealed class GlFactAttribute : FactAttribute
{
    public GlFactAttribute()
    {
        if (GlContext.Failure is { } failure)
            Skip = failure;
    }
}
