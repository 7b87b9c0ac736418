using VRMorvane.UI;

namespace VRMorvane.Tools.Fonts;

/// <summary>
/// "FontMeter": the controls and read-outs in a card at the top, twenty text groups below in two columns, and the
/// box that glides up and down over them.
/// </summary>
public static class FontMeterLayout
{
    public const string SceneName = "FontMeter";
    public const int GroupCount = 20;
    public const string SampleText = "やさしい午後のひととき";

    public static readonly string[] Variants = ["標準", "太字", "縁取り", "影"];

    public static IEnumerable<SceneObject> Build()
    {
        var meter = new FontPerformanceTest();
        var groups = Enumerable.Range(0, GroupCount).Select(i => Group(i, meter)).ToArray();
        var variantPills = Variants
            .Select(
                (name, i) =>
                {
                    var pill = Kit.Button($"Variant{i}", name, ButtonLook.Secondary)
                        .At(new Vector2(0, 1), new Vector2(148, 88), new Vector2(48 + i * 160, -40), new Vector2(0, 1));
                    pill.Require<Button>().OnClick.Bind(meter.TextChangeEvent, i);
                    var label = pill.Transform.Find("Label")!.Object.Require<Label>();
                    label.Style = label.Style with { Size = Theme.Text.Body };
                    return pill;
                }
            )
            .ToArray();
        var displayField = NumberField("DisplayNumInput", "20", -216, out var displayInput);
        var displayApply = Kit.Button("DisplayApplyButton", "反映", ButtonLook.Secondary)
            .At(new Vector2(0, 1), new Vector2(180, 88), new Vector2(288, -220), new Vector2(0, 1));
        displayApply.Require<Button>().OnClick.Bind(meter.DisplayUpdate);
        var lengthField = NumberField("StringNumInput", "11", -392, out var lengthInput);
        var lengthApply = Kit.Button("StringApplyButton", "反映", ButtonLook.Secondary)
            .At(new Vector2(0, 1), new Vector2(180, 88), new Vector2(288, -396), new Vector2(0, 1));
        lengthApply.Require<Button>().OnClick.Bind(meter.StringUpdate);
        var gpu = Kit.Button("GpuButton", "GPU計測", ButtonLook.Secondary)
            .At(new Vector2(0, 1), new Vector2(420, 96), new Vector2(48, -544), new Vector2(0, 1));
        gpu.Require<Button>().OnClick.Bind(meter.switchCheckGPU);
        var fps = Kit.Text("FPSText", "FPS:\n－", Theme.Text.Large, Theme.Colors.Rose, bold: true)
            .At(new Vector2(1, 1), new Vector2(300, 136), new Vector2(-48, -40), new Vector2(1, 1));
        var gpuText = Kit.Text("GPUText", "", Theme.Text.Caption, Theme.Colors.SubInk)
            .At(new Vector2(1, 1), new Vector2(300, 460), new Vector2(-48, -212), new Vector2(1, 1))
            .Set<Label>(static label => label.Style = label.Style with { LineSpacing = 1.1f });
        var box = Ui.Rect("Box")
            .At(new Vector2(0.5f, 0.5f), new Vector2(120, 120), new Vector2(420, 0))
            .With(
                new RoundedBox
                {
                    CornerRadius = 28,
                    Color = Theme.Colors.RoseLight with { A = 0.85f },
                    RaycastTarget = false,
                }
            );

        meter.FPSText = fps.Require<Label>();
        meter.GPUText = gpuText.Require<Label>();
        meter.DisplayNumInputField = displayInput;
        meter.StringNumInputField = lengthInput;
        meter.box = box.RectTransform;
        meter.TextObjs = [.. groups.Select(static g => g.Require<FontPerformanceTextGroupController>())];

        yield return Kit.Screen("Canvas")
            .With(meter)
            .With(new MessagePlayDlg())
            .Children(
                Kit.Backdrop(),
                Kit.Text(
                        "Heading",
                        "フォントメーター",
                        Theme.Text.Title,
                        Theme.Colors.Ink,
                        bold: true,
                        TextAlignment.Center
                    )
                    .Band(72, 88, 80),
                Kit.Card("Controls")
                    .At(new Vector2(0.5f, 1), new Vector2(1045, 680), new Vector2(0, -184), new Vector2(0.5f, 1))
                    .Children([
                        .. variantPills,
                        Caption("DisplayCaption", "表示するグループ数", -160),
                        displayField,
                        displayApply,
                        Caption("StringCaption", "文字数", -336),
                        lengthField,
                        lengthApply,
                        gpu,
                        fps,
                        gpuText,
                    ]),
                Ui.Rect("Groups")
                    .Band(904, 1480, 40)
                    .With(
                        new GridLayoutGroup
                        {
                            CellSize = new Vector2(514, 132),
                            Spacing = new Vector2(17, 16),
                            Constraint = GridConstraint.FixedColumnCount,
                            ConstraintCount = 2,
                        }
                    )
                    .Children(groups),
                box
            );
    }

    private static SceneObject Group(int index, FontPerformanceTest meter)
    {
        var labels = new[]
        {
            Variant("Regular", bold: false),
            Variant("Bold", bold: true),
            Variant("Outlined", bold: true)
                .With(new Outline { EffectColor = Theme.Colors.RoseLight, Distance = new Vector2(3, -3) }),
            Variant("Shadowed", bold: false)
                .With(
                    new Shadow
                    {
                        EffectColor = Theme.Colors.CardShadow with { A = 0.5f },
                        Distance = new Vector2(4, -4),
                    }
                ),
        };
        var glow = Kit.Text("Glow", SampleText, Theme.Text.Body, Theme.Colors.RoseMist)
            .Fill(20)
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            .With(new Outline { EffectColor = Theme.Colors.RoseMist, Distance = new Vector2(4, -4) });
        return Ui.Rect($"Group{index}")
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Small,
                    Color = Theme.Colors.Card,
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                    RaycastTarget = false,
                }
            )
            .Children([glow, .. labels])
            .With(
                new FontPerformanceTextGroupController
                {
                    TextObjs = [.. labels.Select(static l => l.Require<Label>())],
                    GlowText = glow.Require<Label>(),
                }
            );
    }

    private static SceneObject Variant(string name, bool bold) =>
        Kit.Text(name, SampleText, Theme.Text.Body, Theme.Colors.Ink, bold)
            .Fill(20)
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);

    private static SceneObject Caption(string name, string text, float y) =>
        Kit.Text(name, text, Theme.Text.Caption, Theme.Colors.SubInk)
            .At(new Vector2(0, 1), new Vector2(520, 52), new Vector2(48, y), new Vector2(0, 1));

    private static SceneObject NumberField(string name, string text, float y, out TextField input)
    {
        var box = new RoundedBox
        {
            CornerRadius = Theme.Radius.Small,
            Color = Color.White,
            OutlineColor = Theme.Colors.RoseLight,
            OutlineWidth = 3,
        };
        var label = Kit.Text("Text", text, Theme.Text.Large).Fill(20);
        label.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        return Ui.Rect(name)
            .At(new Vector2(0, 1), new Vector2(216, 96), new Vector2(48, y), new Vector2(0, 1))
            .With(box)
            .Children(label)
            .With(
                new TextField
                {
                    TextLabel = label.Require<Label>(),
                    CaretColor = Theme.Colors.Rose,
                    TargetGraphic = box,
                    Text = text,
                    CharacterLimit = 4,
                },
                out input
            );
    }
}
