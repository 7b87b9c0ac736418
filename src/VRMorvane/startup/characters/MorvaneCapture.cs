using CustomDebugLog;
using VRMorvane.Chara;
using VRMorvane.Core;

namespace VRMorvane.Startup.Characters;

/// <summary>
/// Each boyfriend's two portraits, a face and a whole body, rendered by the capture rig and kept as PNG files in the
/// player's portrait folder; until a boyfriend's files exist, built-in pictures stand in.
/// </summary>
public static class MorvaneCapture
{
    /// <summary>The built-in template of the rig.</summary>
    public const string RigResourcePath = "MorvaneCapture/MorvaneCaptureRig";

    /// <summary>What a capture made; the caller owns both textures.</summary>
    public sealed class MorvanePictures
    {
        public Texture2D? facePicture;
        public Texture2D? bodyPicture;
    }

    public static async Task<MorvanePictures> Capture(
        int morvaneID,
        CharaMakeParameter? charaMakeParam,
        Coordinate? coordinate,
        float yaw
    )
    {
        var rig = MorvaneCaptureRigLayout.Create();
        // The poses' clips are content: loaded for this capture and given back after it.
        var bodyController = await MorvaneBodyController.LoadAsync();
        rig.bodyAC = bodyController;
        try
        {
            rig.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, 0, 0);
            var pictures = await rig.Capture(morvaneID, charaMakeParam, coordinate);
            if (pictures.facePicture is { } face)
                ExportPictures(face, GetFacePicturePath(morvaneID));
            if (pictures.bodyPicture is { } body)
                ExportPictures(body, GetWholeBodyPicturePath(morvaneID));
            return pictures;
        }
        finally
        {
            rig.Object.Destroy();
            MorvaneBodyController.Release(bodyController);
        }
    }

    public static Sprite? GetFacePicture(int morvaneID) =>
        PictureOrDefault(GetFacePicturePath(morvaneID), GetDefaultFaceResourcePath(morvaneID));

    public static Sprite? GetWholeBodyPicture(int morvaneID) =>
        PictureOrDefault(GetWholeBodyPicturePath(morvaneID), GetDefaultWholeBodyResourcePath(morvaneID));

    public static string GetFacePicturePath(int morvaneID) => Path.Combine(Folder, $"MorvaneFace{morvaneID:00}.png");

    public static string GetWholeBodyPicturePath(int morvaneID) =>
        Path.Combine(Folder, $"MorvaneBody{morvaneID:00}.png");

    public static string GetDefaultFaceResourcePath(int morvaneID) => $"MorvaneCapture/MorvaneDefFace{morvaneID:00}";

    public static string GetDefaultWholeBodyResourcePath(int morvaneID) =>
        $"MorvaneCapture/MorvaneDefWholeBody{morvaneID:00}";

    public static void SaveFacePicture(int morvaneID, Texture2D texture) =>
        ExportPictures(texture, GetFacePicturePath(morvaneID));

    public static void SaveWholeBodyPicture(int morvaneID, Texture2D texture) =>
        ExportPictures(texture, GetWholeBodyPicturePath(morvaneID));

    public static Texture2D LoadFacePicture(int morvaneID, Texture2D? texture) =>
        ImportPictures(GetFacePicturePath(morvaneID));

    public static Texture2D LoadWholeBodyPicture(int morvaneID, Texture2D? texture) =>
        ImportPictures(GetWholeBodyPicturePath(morvaneID));

    /// <summary>The file's image in a new texture of its size. Throws for a file that cannot be read or decoded.</summary>
    public static Texture2D ImportPictures(string path)
    {
        using var file = File.OpenRead(path);
        using var memory = new MemoryStream();
        file.CopyTo(memory);
        return Texture2D.Decode(memory.ToArray(), Path.GetFileNameWithoutExtension(path));
    }

    /// <summary>Writes the texture as PNG, replacing an older file.</summary>
    public static void ExportPictures(Texture2D texture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, texture.EncodeToPNG());
    }

    private static string Folder => GameLoop.Current.Require<DataFolder>().Portraits;

    /// <summary>An unreadable file is logged and the built-in picture shown instead, so no screen fails for it.</summary>
    private static Sprite? PictureOrDefault(string file, string resource)
    {
        if (File.Exists(file))
        {
            try
            {
                var texture = Texture.FromPng(File.ReadAllBytes(file), Path.GetFileNameWithoutExtension(file));
                return new Sprite(texture, pivot: new Vector2(0.5f));
            }
            catch (Exception exception)
                when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Debug.LogError($"The portrait {file} could not be read: {exception.Message}");
            }
        }
        return BuiltInResources.Current.Load<Texture>(resource) is { } builtIn
            ? new Sprite(builtIn, pivot: new Vector2(0.5f))
            : null;
    }
}
