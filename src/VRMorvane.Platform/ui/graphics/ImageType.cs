namespace VRMorvane.Platform;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>The sprite's borders kept at their size and its centre stretched: a frame that fits any size.</summary>
    Sliced,

    /// <summary>Only a part of the sprite shown, by <see cref="Image.FillAmount"/>: a bar or a clock face.</summary>
    Filled,
}
