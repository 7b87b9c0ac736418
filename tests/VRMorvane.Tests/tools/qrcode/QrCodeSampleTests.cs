/*
 * Covers the QR code sample from its hash helper up to its scenes. Two tests call HashHelper and
 * QRCodeHelper directly; the others run the scenes in a harness. In the round trip, typed text is
 * hashed with MD5, drawn as a code, saved as a picture and shown to the reader through a
 * PictureCameraSource. Order matters there: the camera is provided before the reader opens, and
 * the picture is saved before the camera can show it.
 */
using SkiaSharp;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.QrCode;
using ZXing;
using ZXing.Common;
using ZXing.QrCode;

namespace VRMorvane.Tests.Tools.QrCode;

/// <summary>The sample's hashes, its codes the right way up, and its three scenes driven as a developer would.</summary>
public sealed class QrCodeSampleTests
{
    /// <summary>
    /// Every row is a digest of the same text, abc, written with two digits a byte: 32 characters
    /// for the 16 bytes of MD5, up to 128 for the 64 of SHA512.
    /// </summary>
    [Theory]
    [InlineData(HashHelper.HashType.MD5, "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData(HashHelper.HashType.SHA1, "a9993e364706816aba3e25717850c26c9cd0d89d")]
    [InlineData(HashHelper.HashType.SHA256, "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    [InlineData(
        HashHelper.HashType.SHA384,
        "cb00753f45a35e8bb5a03d699ac65007272c32ab0eded1631a8b605a43ff5bed8086072ba1e7cc2358baeca134c825a7"
    )]
    [InlineData(
        HashHelper.HashType.SHA512,
        "ddaf35a193617abacc417349ae20413112e6fa4e89a97ea20a9eeee64b55d39a2192992a274fc1a836ba3c23a3feebbd454d4423643ce80e2a9ac94fa54ca49f"
    )]
    public void HashesAreLowerCaseHexOfTheUtf8Bytes(HashHelper.HashType type, string expected) =>
        Assert.Equal(expected, HashHelper.MakeHash("abc", type));

    [Fact]
    public void ACodeReadsTheRightWayUpFromItsFileAndItsTexture()
    {
        const string text = "900150983cd24fb0d6963f7d28e17f72";
        // Empty text gives no texture at all, so callers have to handle null.
        Assert.Null(QRCodeHelper.CreateQRCode(""));
        using var texture = QRCodeHelper.CreateQRCode(text)!;
        Assert.Equal((256, 256), (texture.Width, texture.Height));

        // The file's top row is the code's top row: every pixel agrees with the encoder's own matrix.
        var matrix = new QRCodeWriter().encode(
            text,
            BarcodeFormat.QR_CODE,
            256,
            256,
            new Dictionary<EncodeHintType, object>
            {
                [EncodeHintType.MARGIN] = 0,
                [EncodeHintType.ERROR_CORRECTION] = ZXing.QrCode.Internal.ErrorCorrectionLevel.L,
                [EncodeHintType.CHARACTER_SET] = "UTF-8",
            }
        );
        // The PNG is read with Skia and not with the project's own texture code, because a flip
        // made on both writing and reading would cancel out there.
        using var file = SKBitmap.Decode(texture.EncodeToPNG());
        // Every third pixel each way gives 86 by 86 samples. The matrix is true where the code is
        // dark, which in the file means a red value under 128.
        for (var y = 0; y < 256; y += 3)
        for (var x = 0; x < 256; x += 3)
            Assert.Equal(matrix[x, y], file.GetPixel(x, y).Red < 128);

        // Reading back from the texture checks its own row order, apart from that of the file.
        Assert.Equal(text, QRCodeHelper.Decode(texture));
    }

    [Fact]
    public void TheMakerSavesTheLastCodeAndTheReaderReadsItBackThroughTheCamera()
    {
        using var game = new GameHarness(QrCodeScenes.Menu);
        var camera = new PictureCameraSource();
        // Provided while the menu is still loading, so the source is in place before the reader
        // scene looks for a camera.
        game.Run(() => GameLoop.Current.Provide<ICameraSource>(camera));
        game.Until(() => World.Find("MakeButton") is not null, 30, "the menu");
        game.Frames(2);
        game.Tap("MakeButton");
        game.Until(() => World.Find<MakeQRcodeController>() is not null, 5, "the maker");
        game.Frames(2);

        // Nothing typed: nothing made, nothing to save.
        game.Tap("MakeButton");
        // Saving before a code exists must write no file, which the check below confirms.
        game.Tap("SaveButton");
        var path = game.Run(() => MakeQRcodeController.SavePath);
        Assert.False(File.Exists(path));

        // A code for another text is made first, so the later checks prove that the hash label and
        // the saved file follow the last one.
        Type(game, "abd");
        game.Tap("MakeButton");
        Type(game, "abc");
        game.Tap("MakeButton");
        game.Tap("SaveButton");
        game.Picture("tool-qr");
        var hash = HashHelper.MakeHash("abc", HashHelper.HashType.MD5);
        Assert.Equal(hash, game.Run(() => World.Find("Hash")!.Require<Label>().Text));
        var saved = File.ReadAllBytes(path);
        // Decoding the saved bytes ties the file to the hash shown on screen.
        using (var picture = Texture2D.Decode(saved))
            Assert.Equal(hash, QRCodeHelper.Decode(picture));

        game.Tap("BackButton");
        game.Until(() => World.Find<MainMenuController>() is not null, 5, "the menu again");
        game.Frames(2);
        game.Tap("ReadButton");
        game.Until(() => World.Find<ReadQRcodeController>() is not null, 5, "the reader");
        Label Data() => World.Find("DataText")!.Require<Label>();

        // A frame without a code reads nothing; then the saved code reads, and a blank frame after it keeps it.
        game.Run(() => camera.Show(new CameraFrame(64, 64, Enumerable.Repeat((byte)255, 64 * 64 * 4).ToArray())));
        // The reader needs time to look at the white frame; checked at once, the empty text would
        // prove nothing.
        game.Seconds(1.2);
        Assert.Equal("", game.Run(() => Data().Text));
        game.Run(() => camera.Show(saved));
        game.Until(() => Data().Text == hash, 3, "the decoded hash");
        game.Run(() => camera.Show(new CameraFrame(64, 64, Enumerable.Repeat((byte)255, 64 * 64 * 4).ToArray())));
        game.Seconds(1.2);
        Assert.Equal(hash, game.Run(() => Data().Text));
        // The code is shown again so that the picture below has it in view instead of the white
        // frame.
        game.Run(() => camera.Show(saved));
        game.Frames(2);
        game.Picture("tool-qr-read");
    }

    [Fact]
    public void WithoutACameraTheReaderSaysSoAndShowsNothing()
    {
        using var game = new GameHarness(QrCodeScenes.Read);
        var lines = new List<string>();
        // Subscribed before the wait for the reader, so that a line logged while the scene starts
        // is caught.
        game.Run(() => GameLoop.Current.Logged += entry => lines.Add(entry.Message));
        game.Until(() => World.Find<ReadQRcodeController>() is not null, 30, "the reader");
        game.Seconds(1);
        // The copy is made inside Run, so the search does not walk a list the game may still be
        // adding to.
        Assert.Contains(QRcodeReader.NoCameraLog, game.Run(() => lines.ToList()));
        Assert.Equal("", game.Run(() => World.Find("DataText")!.Require<Label>().Text));
    }

    /// <summary>
    /// Replaces the maker's input text through key events, as a user would. The maker scene must be
    /// open.
    /// </summary>
    private static void Type(GameHarness game, string text)
    {
        game.Tap("InputField");
        game.Run(() =>
        {
            var field = World.Find<MakeQRcodeController>()!.inputField!;
            // Typed text is meant for the field being edited, so a tap that failed to focus it is
            // caught here and not as a wrong hash later.
            Assert.True(field.IsEditing);
        });
        // End puts the caret behind the text, and four Backspaces then clear up to four
        // characters; the texts used here have three. In an empty field they remove nothing.
        foreach (var key in new[] { Key.End, Key.Backspace, Key.Backspace, Key.Backspace, Key.Backspace })
        {
            // Each key goes down and up in separate frames, so the repeated Backspaces count as
            // separate presses.
            game.Run(() => Input.Feed.KeyDown(key));
            game.Frames();
            game.Run(() => Input.Feed.KeyUp(key));
            game.Frames();
        }
        game.Run(() => Input.Feed.TextTyped(text));
        game.Frames(2);
    }
}
