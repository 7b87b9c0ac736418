/*
 * Offers the single-choice operations as static steps that take the character as an argument.
 * Steps that change face layers go through ThenFace, the pupil step recombines the eye texture
 * itself, and the contour, nose and mouth steps touch no texture. With isCombineNow false, several
 * changes can share one later recombination, which is then the caller's to make.
 */
namespace VRMorvane.Chara;

public sealed partial class CharaCustom
{
    // One choice and, when asked, the recombination of the texture it shows on: what the making scene calls.

    public static async Task ChangePupil(CharaCustom custom, int shapeID, int colorID, bool isCombineNow)
    {
        await custom.ChangePupilTexture(shapeID, colorID);
        if (isCombineNow)
            custom.CombineEyeTexture();
    }

    public static Task ChangeEyebrow(CharaCustom custom, int shapeID, int colorID, bool isCombineNow) =>
        ThenFace(custom, custom.ChangeEyebrowTexture(shapeID, colorID), isCombineNow);

    public static Task ChangeBeard(CharaCustom custom, int id, bool isCombineNow) =>
        ThenFace(custom, custom.ChangeBeardTexture(id), isCombineNow);

    public static Task ChangeLip(CharaCustom custom, int id, bool isCombineNow) =>
        ThenFace(custom, custom.ChangeLipTexture(id), isCombineNow);

    public static Task ChangeMole(CharaCustom custom, int id, bool isCombineNow) =>
        ThenFace(custom, custom.ChangeMoleTexture(id), isCombineNow);

    public static Task ChangeFaceFeature(CharaCustom custom, int id, bool isCombineNow) =>
        ThenFace(custom, custom.ChangeFaceFeature(id), isCombineNow);

    /// <summary>Face and body skin; the body recombines in any case, the face only when asked.</summary>
    public static async Task ChangeSkin(CharaCustom custom, int id, bool isCombineNow)
    {
        // The face goes first, and a skin record that cannot be loaded throws here, before the
        // body is touched.
        await custom.ChangeFaceSkin(id);
        await custom.ChangeBodySkin(id);
        if (isCombineNow)
            custom.CombineFaceTexture();
    }

    /// <summary>
    /// This recombines the face, not the eye texture, because the eye record's eyelid and eyebag
    /// pictures are face layers.
    /// </summary>
    public static Task ChangeEye(CharaCustom custom, int id, bool isCombineNow) =>
        ThenFace(custom, custom.ChangeEye(id), isCombineNow);

    public static Task ChangeContour(CharaCustom custom, int id) => custom.ChangeContourBlendShape(id);

    public static Task ChangeNose(CharaCustom custom, int id) => custom.ChangeNoseBlendShape(id);

    public static Task ChangeMouth(CharaCustom custom, int id) => custom.ChangeMouthBlendShape(id);

    /// <summary>
    /// The change has already been started when it arrives here. Awaiting it first puts the new
    /// layer in place before the combine, and a change that throws skips the combine and passes its
    /// error to the caller.
    /// </summary>
    private static async Task ThenFace(CharaCustom custom, Task change, bool isCombineNow)
    {
        await change;
        if (isCombineNow)
            custom.CombineFaceTexture();
    }
}
