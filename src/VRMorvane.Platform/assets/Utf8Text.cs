using System.Text;

namespace VRMorvane.Platform;

/// <summary>UTF-8 as the game reads it: a leading byte order mark is not part of the text.</summary>
internal static class Utf8Text
{
    private static readonly UTF8Encoding Encoding = new(encoderShouldEmitUTF8Identifier: false);

    public static string Decode(ReadOnlySpan<byte> bytes) =>
        Encoding.GetString(bytes.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes);
}
