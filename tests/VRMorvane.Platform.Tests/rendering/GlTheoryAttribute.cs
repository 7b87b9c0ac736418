namespace VRMorvane.Platform.Tests.Rendering;

/// <summary>A table of cases that draw with OpenGL, skipped like <see cref="GlFactAttribute"/>.</summary>
internal sealed class GlTheoryAttribute : TheoryAttribute
{
    public GlTheoryAttribute()
    {
        if (GlContext.Failure is { } failure)
            Skip = failure;
    }
}
