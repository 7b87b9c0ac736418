using System.Globalization;
using CustomDebugLog;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>Loads thumbnails one after another; the caller owns the pictures and releases them.</summary>
public sealed class ThumbnailLoader
{
    public const string THUMBNAIL_SUFFIX = "_icn";
    public const string MissingWarning = "サムネイルがない:";

    /// <summary>The keys prefix + "_" + the id with at least two digits + "_icn".</summary>
    public Task<Texture?[]?> GetThumbnails_Async(string prefix, int[]? idArray, CancellationToken token) =>
        GetThumbnails_Async(prefix, idArray, THUMBNAIL_SUFFIX, token);

    public Task<Texture?[]?> GetThumbnails_Async(
        string prefix,
        int[]? idArray,
        string suffix,
        CancellationToken token
    ) =>
        idArray is null
            ? Task.FromResult<Texture?[]?>([])
            : GetThumbnails_Async(
                [.. idArray.Select(id => prefix + "_" + id.ToString("00", CultureInfo.InvariantCulture) + suffix)],
                token
            );

    /// <summary>
    /// One picture per key, in key order; a key without one leaves its place empty. Cancelled once a picture has
    /// arrived, it releases every picture it loaded and gives null.
    /// </summary>
    public async Task<Texture?[]?> GetThumbnails_Async(string[] thumbnailNames, CancellationToken token)
    {
        var pictures = new Texture?[thumbnailNames.Length];
        for (var i = 0; i < thumbnailNames.Length; i++)
        {
            var picture = await AASController.LoadAsset<Texture>(thumbnailNames[i]);
            if (picture is null)
            {
                Debug.LogWarning(MissingWarning + thumbnailNames[i]);
                continue;
            }
            pictures[i] = picture;
            if (token.IsCancellationRequested)
            {
                foreach (var loaded in pictures)
                {
                    if (loaded is not null)
                        AASController.ReleaseAsset(loaded);
                }
                return null;
            }
        }
        return pictures;
    }
}
