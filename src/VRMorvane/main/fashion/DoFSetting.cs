using VRMorvane.Scenes.CharaMake;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>
/// A depth-of-field goal: the lens aperture and where it focuses. The aperture reads as on a lens, as the making
/// screen's camera reads it: a small number blurs more, and what lies nearer the focus than his own depth stays sharp.
/// </summary>
public readonly record struct DoFSetting(float aperture, float focusDistance)
{
    /// <summary>The aperture a depth of field shows now, by its blur's width.</summary>
    public static float ApertureOf(DepthOfField dof) =>
        CharaMakeCameraChanger.BlurTimesAperture / Math.Max(dof.BlurSize, 0.01f);

    public static void Apply(DepthOfField dof, float aperture, float focusDistance)
    {
        dof.FocusDistance = focusDistance;
        dof.SharpDepth = CharaMakeCameraChanger.SubjectDepth;
        dof.FocusRange = Math.Max(aperture, 0.1f) * CharaMakeCameraChanger.RangePerAperture;
        dof.BlurSize = Math.Clamp(CharaMakeCameraChanger.BlurTimesAperture / Math.Max(aperture, 0.1f), 0.5f, 3);
    }
}
