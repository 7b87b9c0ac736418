/*
 * Resolves a camera line's position name against the camera list reached through the context.
 * Validate checks only that the name is given and listed, not the values in its row. Parse then
 * reads the eleven values of that row one at a time and groups them into a camera placing, a
 * background placing and a blur factor.
 */
using System.Numerics;

namespace VRMorvane.Adv;

/// <summary>A named camera position from the camera list: camera, background placing and blur correction.</summary>
public static class CameraCommand
{
    public const string NoPosition = "カメラ位置が設定されていません。";
    public const string UnknownPosition = "カメラ位置の命令名が間違っています";

    public enum ColumnNames
    {
        CommandName,
        PositionType,
    }

    /// <summary>The eleven values of a camera-list row, in order.</summary>
    public enum CameraParamName
    {
        MorvaneCameraPositionX,
        MorvaneCameraPositionY,
        MorvaneCameraPositionZ,
        MorvaneCameraRotationX,
        MorvaneCameraRotationY,
        MorvaneCameraRotationZ,
        MorvaneCameraFoV,
        BGPositionX,
        BGPositionY,
        BGScale,
        BGBlur,
    }

    public static bool Validate(string line, CommandContext context, out List<string> errors)
    {
        var position = ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.PositionType];
        errors = [];
        // Blank is tested first, so an empty cell gives one message and is not looked up as a
        // name.
        if (AdvText.IsBlank(position))
            errors.Add(NoPosition);
        else if (!context.Names.ExistsFileName(ResourceType.Camera, position))
            errors.Add(UnknownPosition);
        return errors.Count == 0;
    }

    /// <summary>A missing value, or one that is not a number, counts 0.</summary>
    public static CameraInfo Parse(string line, CommandContext context)
    {
        var position = ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.PositionType];
        // Fetches one value by its member's number, so CameraParamName must keep the order of the
        // list's columns: BGScale, the tenth member, reads option 9.
        float V(CameraParamName name) =>
            AdvText.Decimal(context.Names.GetOption(ResourceType.Camera, (int)name, position));
        // A row that stops after the field of view gives a background at (0, 0) with scale 0 and
        // blur factor 0, not 1.
        return new CameraInfo(
            new CameraParameter(
                new Vector3(
                    V(CameraParamName.MorvaneCameraPositionX),
                    V(CameraParamName.MorvaneCameraPositionY),
                    V(CameraParamName.MorvaneCameraPositionZ)
                ),
                new Vector3(
                    V(CameraParamName.MorvaneCameraRotationX),
                    V(CameraParamName.MorvaneCameraRotationY),
                    V(CameraParamName.MorvaneCameraRotationZ)
                ),
                V(CameraParamName.MorvaneCameraFoV)
            ),
            new BGParameter(
                new Vector2(V(CameraParamName.BGPositionX), V(CameraParamName.BGPositionY)),
                V(CameraParamName.BGScale)
            ),
            V(CameraParamName.BGBlur)
        );
    }
}
