/*
 * Paints the messenger's pictures in code and declares each as a PNG file of its own, not as part
 * of a bundle. Declare pairs a path, built from a name in MessengerPictures, with a delegate that
 * produces the bytes. Those delegates lead to one method per kind of picture, and each passes its
 * size and drawing steps to Paint, which owns the surface and does the encoding. Coordinates are
 * plain pixels of that picture's size, so a new size means new coordinates. Drawing order matters
 * throughout, since later shapes cover earlier ones.
 */
using SkiaSharp;
using VRMorvane.Data;
using VRMorvane.Messenger;

namespace VRMorvane.Content.Messenger;

/// <summary>
/// The messenger's pictures, shipped as built-in resources: each boyfriend's round icon, his stamps, and the small
/// pictures of the chat's buttons and the chat list's rows, all in the interface's palette.
/// </summary>
internal sealed class MessengerArt : IContentGenerator
{
    public const string Folder = "resources/" + MessengerPictures.Folder;

    /// <summary>
    /// Rose and RoseMist have the same values as the two colours in PartIcons, so a change of
    /// palette has to be made in both places.
    /// </summary>
    private static readonly SKColor Rose = SKColor.Parse("C94A6D");
    private static readonly SKColor RoseLight = SKColor.Parse("F3A6BA");
    private static readonly SKColor RoseMist = SKColor.Parse("FBE3EA");
    private static readonly SKColor Ink = SKColor.Parse("4A2B38");
    private static readonly SKColor SubInk = SKColor.Parse("7A5364");
    private static readonly SKColor Quiet = SKColor.Parse("D9C7CE");
    private static readonly SKColor Gold = SKColor.Parse("F0B54A");
    /// <summary>
    /// Disc colours by boyfriend, where id 1 takes the first entry. Declare counts ids from 1 to 4,
    /// so a further id needs a further colour here, or Icon fails with an index out of range.
    /// </summary>
    private static readonly string[] Personal = ["3F6FB5", "2F8F82", "7E62BE", "C8682A"];

    public void Declare(GeneratorPlan plan)
    {
        for (var id = 1; id <= 4; id++)
        {
            // A for loop has a single variable that its lambdas share, so each delegate captures a
            // copy. Without it, a delegate run after the loop would see id 5. The two loops below
            // copy their counters for the same reason.
            var boyfriend = id;
            plan.File(Path(MessengerPictures.Icon(id)), () => Icon(boyfriend));
        }
        for (var i = 0; i < MessengerPictures.Stamps.Count; i++)
        {
            var stamp = i;
            plan.File(Path(MessengerPictures.Stamp(i)), () => Stamp(stamp));
        }
        // Four kinds of picture come in three numbered variants each. Not all of them look
        // different: SendButton draws 0 and 1 alike, and so does ChoiceFace, but each number still
        // gets its own file.
        for (var state = 0; state < 3; state++)
        {
            var s = state;
            plan.File(Path(MessengerPictures.InputButton(s)), () => InputButton(s));
            plan.File(Path(MessengerPictures.SendButton(s)), () => SendButton(s));
            plan.File(Path(MessengerPictures.ChoiceFace(s)), () => ChoiceFace(s));
            plan.File(Path(MessengerPictures.Type(s)), () => TypeMark(s));
        }
        // Number 0 is the unread envelope and 1 the read one.
        plan.File(Path(MessengerPictures.Read(0)), () => ReadMark(false));
        plan.File(Path(MessengerPictures.Read(1)), () => ReadMark(true));
    }

    /// <summary>
    /// Declare registers only single files, so a request to fill a bundle is an error whatever the
    /// bundle's name.
    /// </summary>
    public void Write(BundleWriter bundle) =>
        throw new InvalidOperationException(
            $"The messenger's pictures make no bundle, and were asked for {bundle.Name}."
        );

    /// <summary>
    /// Hides System.IO.Path inside this class. Folder is joined without adding a separator, so it
    /// relies on MessengerPictures.Folder ending in one.
    /// </summary>
    private static string Path(string name) => Folder + name + ".png";

    /// <summary>
    /// Runs the drawing steps on a transparent surface, so whatever they leave unpainted, such as
    /// the corners around a disc, stays see-through. The canvas is only valid during the call, as
    /// the surface is disposed on return.
    /// </summary>
    private static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Makes a new paint on each call, as Stroke does too, and the caller disposes it. That is why
    /// callers may freely add a shader to the one they get.
    /// </summary>
    private static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color };

    private static SKPaint Stroke(SKColor color, float width) =>
        new()
        {
            IsAntialias = true,
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    /// <summary>
    /// Asks the system for a bold typeface that contains the given kana, so that Japanese words can
    /// be drawn, and takes the default typeface when there is none. The lettering therefore depends
    /// on the fonts installed on the machine that runs the generator.
    /// </summary>
    private static SKFont Font(float size) =>
        new(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["ja"], 'あ') ?? SKTypeface.Default, size);

    /// <summary>His initial in white on a disc of his colour, lit from above.</summary>
    private static byte[] Icon(int id) =>
        Paint(
            192,
            192,
            canvas =>
            {
                // The ids start at 1 and the array at 0.
                var colour = SKColor.Parse(Personal[id - 1]);
                using (var disc = Fill(colour))
                {
                    // The shader replaces the paint's colour. It runs from a lighter tone at the
                    // top edge to the plain colour at the bottom: 3F6FB5 starts as red 130, green
                    // 161, blue 206.
                    disc.Shader = SKShader.CreateLinearGradient(
                        new SKPoint(0, 0),
                        new SKPoint(0, 192),
                        [Lighter(colour, 0.35f), colour],
                        SKShaderTileMode.Clamp
                    );
                    canvas.DrawCircle(96, 96, 92, disc);
                }
                // At radius 86 and width 6 the ring covers 83 to 89, which leaves 3 pixels of the
                // disc's colour outside it.
                using (var ring = Stroke(SKColors.White.WithAlpha(200), 6))
                    canvas.DrawCircle(96, 96, 86, ring);
                using var font = Font(96);
                using var ink = Fill(SKColors.White);
                // Takes the first UTF-16 unit of the name, so an empty name would throw here.
                var initial = MasterDataUnit.GetCharacterSName(id)[..1];
                // The y value is the text's baseline, not its middle. Lowering it by 34, about a
                // third of the font size, makes the letter look centred on 96.
                canvas.DrawText(initial, 96, 96 + 34, SKTextAlign.Center, font, ink);
            }
        );

    /// <summary>A soft sticker: a pastel blob with its motif and its word, outlined in white.</summary>
    private static byte[] Stamp(int index) =>
        Paint(
            320,
            288,
            canvas =>
            {
                var (word, motif, colour) = MessengerPictures.Stamps[index];
                var tint = SKColor.Parse(colour);
                // The same box as the blob, moved 4 right and 12 down, so that the shadow shows
                // along the lower and right edges. It must be drawn first.
                using (var shadow = Fill(SKColor.Parse("7A2E50").WithAlpha(40)))
                    canvas.DrawRoundRect(new SKRect(20, 28, 304, 280), 72, 72, shadow);
                using (var blob = Fill(Lighter(tint, 0.72f)))
                    canvas.DrawRoundRect(new SKRect(16, 16, 300, 268), 72, 72, blob);
                using (var rim = Stroke(SKColors.White, 10))
                    canvas.DrawRoundRect(new SKRect(16, 16, 300, 268), 72, 72, rim);
                // x 158 is the middle of the blob, halfway between 16 and 300, and the word below
                // is centred on it too. The motif spans about y 46 to 162, which keeps it above
                // the word.
                Motif(canvas, motif, new SKPoint(158, 104), 58, tint);
                using var font = Font(50);
                using var outline = Stroke(SKColors.White, 12);
                outline.Style = SKPaintStyle.Stroke;
                // The 12-pixel stroke reaches 6 pixels to either side of the letters' edges. The
                // dark word is drawn over it at the same position and hides the inner half,
                // leaving a white border. In the reverse order the white would eat into the
                // letters.
                canvas.DrawText(word, 158, 232, SKTextAlign.Center, font, outline);
                using var ink = Fill(Darker(tint, 0.35f));
                canvas.DrawText(word, 158, 232, SKTextAlign.Center, font, ink);
            }
        );

    /// <summary>
    /// Draws one motif around the centre, with sizes mostly given as fractions of the radius. Line
    /// widths and the moon's gold dot are fixed in pixels and do not grow with it.
    /// </summary>
    private static void Motif(SKCanvas canvas, string motif, SKPoint centre, float radius, SKColor tint)
    {
        using var paint = Fill(tint);
        switch (motif)
        {
            case "heart":
                using (var heart = HeartShape.Around(centre, radius))
                    canvas.DrawPath(heart, paint);
                break;
            case "moon":
                using (var moon = new SKPathBuilder())
                {
                    moon.AddCircle(centre.X, centre.Y, radius);
                    using var bite = new SKPathBuilder();
                    // The circle to cut away sits up and to the right of the moon, so the crescent
                    // is thickest at the lower left. For radius 58 it is moved about 32 right and
                    // 20 up, with a radius of about 49.
                    bite.AddCircle(centre.X + radius * 0.55f, centre.Y - radius * 0.35f, radius * 0.85f);
                    // Detach hands over the finished path as an object of its own, so builder and
                    // path are both disposed. The difference of the two is a third path.
                    using var whole = moon.Detach();
                    using var cut = bite.Detach();
                    using var crescent = whole.Op(cut, SKPathOp.Difference);
                    canvas.DrawPath(crescent, paint);
                }
                using (var star = Fill(Gold))
                    canvas.DrawCircle(centre.X + radius * 0.9f, centre.Y + radius * 0.55f, 10, star);
                break;
            case "check":
                canvas.DrawCircle(centre, radius, paint);
                using (var tick = Stroke(SKColors.White, 16))
                {
                    using var path = new SKPathBuilder();
                    // The tick goes down to its low point and then up to the right. For centre
                    // (158, 104) and radius 58 it runs through about (132, 105), (152, 125) and
                    // (187, 85).
                    path.MoveTo(centre.X - radius * 0.45f, centre.Y + radius * 0.02f);
                    path.LineTo(centre.X - radius * 0.1f, centre.Y + radius * 0.36f);
                    path.LineTo(centre.X + radius * 0.5f, centre.Y - radius * 0.32f);
                    using var done = path.Detach();
                    canvas.DrawPath(done, tick);
                }
                break;
            // Any other motif name gives a star, so a mistyped name in the stamp list shows up as
            // a star and not as an error.
            default:
                using (var star = Star(centre, radius))
                    canvas.DrawPath(star, paint);
                break;
        }
    }

    /// <summary>0 idle: a quiet plus; 1 the area open: a filled disc with a chevron down; 2 a reply waits: filled, with a dot.</summary>
    private static byte[] InputButton(int state) =>
        Paint(
            112,
            112,
            canvas =>
            {
                using (var disc = Fill(state == 0 ? RoseMist : Rose))
                    canvas.DrawCircle(56, 56, 52, disc);
                using var mark = Stroke(state == 0 ? Rose : SKColors.White, 9);
                if (state == 1)
                {
                    using var path = new SKPathBuilder();
                    path.MoveTo(36, 48);
                    path.LineTo(56, 68);
                    path.LineTo(76, 48);
                    using var chevron = path.Detach();
                    canvas.DrawPath(chevron, mark);
                    // Leaves before the plus is drawn, so state 1 shows the chevron alone. The
                    // using declarations still dispose their objects on this way out.
                    return;
                }
                canvas.DrawLine(56, 32, 56, 80, mark);
                canvas.DrawLine(32, 56, 80, 56, mark);
                if (state == 2)
                {
                    // The white circle is 5 pixels wider than the gold one, which sets the dot off
                    // from the rose disc. The badge sticks out past the disc, but its far edges, x
                    // 107 and y 5, stay inside the picture.
                    using var rim = Fill(SKColors.White);
                    canvas.DrawCircle(90, 22, 17, rim);
                    using var dot = Fill(Gold);
                    canvas.DrawCircle(90, 22, 12, dot);
                }
            }
        );

    /// <summary>A paper plane: quiet while there is nothing to send, white on rose once there is.</summary>
    private static byte[] SendButton(int state) =>
        Paint(
            112,
            112,
            canvas =>
            {
                // Only state 2 is live, so 0 and 1 give the same quiet picture.
                var live = state == 2;
                using (var disc = Fill(live ? Rose : SKColor.Parse("F3E8EC")))
                    canvas.DrawCircle(56, 56, 52, disc);
                using var path = new SKPathBuilder();
                path.MoveTo(28, 54);
                path.LineTo(84, 30);
                path.LineTo(66, 84);
                // This point lies inside the triangle of the other three and makes the notch in
                // the plane's tail.
                path.LineTo(56, 62);
                path.Close();
                using var plane = path.Detach();
                using var paint = Fill(live ? SKColors.White : Quiet);
                canvas.DrawPath(plane, paint);
            }
        );

    /// <summary>A reply choice's face, sliced at 40 on each side: 1 not picked, 2 picked; 0 as 1.</summary>
    private static byte[] ChoiceFace(int state) =>
        Paint(
            112,
            112,
            canvas =>
            {
                var picked = state == 2;
                // The inset of 4 leaves room for the rim, half of which falls outside the box.
                // Even the 6-pixel rim of a picked choice ends 1 pixel from the picture's border.
                var box = new SKRect(4, 4, 108, 108);
                using (var face = Fill(picked ? RoseMist : SKColors.White))
                    canvas.DrawRoundRect(box, 40, 40, face);
                using var rim = Stroke(picked ? Rose : RoseLight, picked ? 6 : 4);
                canvas.DrawRoundRect(box, 40, 40, rim);
            }
        );

    /// <summary>A chat list row's kind: 0 a plain bubble, 1 an everyday chat's sun, 2 a story chat's book.</summary>
    private static byte[] TypeMark(int type) =>
        Paint(
            96,
            96,
            canvas =>
            {
                // One tint sets the whole mark: the line and the sun's centre use it as it is, and
                // the disc behind uses it lightened by 0.8. Types other than 1 and 2 take the
                // bubble's colour here and its shape below.
                var tint = type switch
                {
                    1 => SKColor.Parse("E59A3A"),
                    2 => Rose,
                    _ => SubInk,
                };
                using (var disc = Fill(Lighter(tint, 0.8f)))
                    canvas.DrawCircle(48, 48, 46, disc);
                using var line = Stroke(tint, 6);
                using var fill = Fill(tint);
                switch (type)
                {
                    case 1:
                        canvas.DrawCircle(48, 48, 14, fill);
                        for (var k = 0; k < 8; k++)
                        {
                            // Eight rays, 45 degrees apart, run from 22 to 30 pixels from the
                            // centre. The sun's disc ends at 14, so a gap stays even with the
                            // rounded ends. Ray 1 goes from about (63.6, 63.6) to (69.2, 69.2),
                            // down and to the right, since y grows downwards.
                            var angle = k * MathF.PI / 4;
                            canvas.DrawLine(
                                48 + 22 * MathF.Cos(angle),
                                48 + 22 * MathF.Sin(angle),
                                48 + 30 * MathF.Cos(angle),
                                48 + 30 * MathF.Sin(angle),
                                line
                            );
                        }
                        break;
                    case 2:
                        using (var book = new SKPathBuilder())
                        {
                            // One continuous line: from the top of the spine around the left page
                            // to the spine's foot at (48, 68), then around the right page back to
                            // the top. The last LineTo draws the spine itself.
                            book.MoveTo(48, 34);
                            book.CubicTo(40, 28, 28, 28, 22, 30);
                            book.LineTo(22, 64);
                            book.CubicTo(30, 62, 40, 62, 48, 68);
                            book.CubicTo(56, 62, 66, 62, 74, 64);
                            book.LineTo(74, 30);
                            book.CubicTo(68, 28, 56, 28, 48, 34);
                            book.LineTo(48, 68);
                            using var pages = book.Detach();
                            canvas.DrawPath(pages, line);
                        }
                        break;
                    default:
                        canvas.DrawRoundRect(new SKRect(24, 28, 72, 62), 14, 14, line);
                        // The bubble's tail, starting on its bottom edge at y 62.
                        canvas.DrawLine(36, 62, 32, 72, line);
                        break;
                }
            }
        );

    /// <summary>An envelope: closed in rose while unread, open and quiet once read.</summary>
    private static byte[] ReadMark(bool read) =>
        Paint(
            80,
            80,
            canvas =>
            {
                var tint = read ? SubInk : Rose;
                using var line = Stroke(tint, 5);
                using var back = Fill(read ? SKColors.White : RoseMist);
                var body = new SKRect(10, 30, 70, 68);
                if (read)
                {
                    // The letter, drawn out of the opened envelope.
                    using var sheet = Fill(SKColors.White);
                    // The letter reaches down to y 50 while the envelope starts at 30. The
                    // envelope's fill, drawn afterwards, hides the overlap, so the letter seems to
                    // stand inside it. Drawing the body first would put the letter in front.
                    var letter = new SKRect(20, 12, 60, 50);
                    canvas.DrawRoundRect(letter, 4, 4, sheet);
                    using var thin = Stroke(tint, 3.5f);
                    canvas.DrawRoundRect(letter, 4, 4, thin);
                    canvas.DrawLine(28, 24, 52, 24, thin);
                    canvas.DrawLine(28, 33, 46, 33, thin);
                }
                canvas.DrawRoundRect(body, 8, 8, back);
                canvas.DrawRoundRect(body, 8, 8, line);
                using var flap = new SKPathBuilder();
                if (read)
                {
                    flap.MoveTo(12, 34);
                    flap.LineTo(40, 54);
                    flap.LineTo(68, 34);
                }
                else
                {
                    flap.MoveTo(12, 34);
                    flap.LineTo(40, 54);
                    flap.LineTo(68, 34);
                }
                using var path = flap.Detach();
                // Stroked last, because the envelope's fill would cover it.
                canvas.DrawPath(path, line);
            }
        );

    /// <summary>
    /// A five-pointed star as ten corners, 36 degrees apart, that alternate between the full radius
    /// and 0.45 of it. The caller disposes the returned path.
    /// </summary>
    private static SKPath Star(SKPoint centre, float radius)
    {
        using var path = new SKPathBuilder();
        for (var k = 0; k < 10; k++)
        {
            var r = k % 2 == 0 ? radius : radius * 0.45f;
            // Starts at minus 90 degrees, which is straight up because y grows downwards. For
            // centre (158, 104) and radius 58 the first corner is (158, 46).
            var angle = -MathF.PI / 2 + k * MathF.PI / 5;
            var point = new SKPoint(centre.X + r * MathF.Cos(angle), centre.Y + r * MathF.Sin(angle));
            if (k == 0)
                path.MoveTo(point);
            else
                path.LineTo(point);
        }
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// Moves each channel towards 255 by the given share: 0 keeps the colour and 1 gives white. The
    /// amount must stay between 0 and 1 for the results to fit a byte. Fractions are cut off, and
    /// the result is opaque whatever the input's alpha.
    /// </summary>
    private static SKColor Lighter(SKColor colour, float amount) =>
        new(
            (byte)(colour.Red + (255 - colour.Red) * amount),
            (byte)(colour.Green + (255 - colour.Green) * amount),
            (byte)(colour.Blue + (255 - colour.Blue) * amount)
        );

    /// <summary>
    /// Scales each channel towards 0, with the same range for the amount and the same opaque result
    /// as Lighter. With 0.35 a channel keeps 65 percent, so 255 becomes 165.
    /// </summary>
    private static SKColor Darker(SKColor colour, float amount) =>
        new((byte)(colour.Red * (1 - amount)), (byte)(colour.Green * (1 - amount)), (byte)(colour.Blue * (1 - amount)));
}
