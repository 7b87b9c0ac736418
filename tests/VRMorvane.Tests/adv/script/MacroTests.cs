/*
 * Pins how macro text turns into script commands at three depths: one Macro filling its body
 * lines, ADVMacro reading a whole text into MacroDictionary, and ADVTSVPerser expanding calls
 * inside a script. Cells are written with '|' for legibility, and Tsv and Expand turn these into
 * tabs before the code under test sees them. Tests that expect logged errors open a TestLoop
 * before the call and then drain it with TakeErrors.
 */
using VRMorvane.Adv;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Adv.Script;

/// <summary>The macro file, one call's expansion, and calls within a script: numbering, nesting and recursion.</summary>
public sealed class MacroTests
{
    private static string Tsv(params string[] lines) =>
        string.Join('\n', lines.Select(static l => l.Replace('|', '\t')));

    /// <summary>
    /// The callee fills the list and its return value is not looked at, so a test sees whatever
    /// lines were made. Starting from -1 gives the first script line CommandCnt 0.
    /// </summary>
    private static List<StringCommand> Expand(ADVMacro macros, params string[] script)
    {
        var list = new List<StringCommand>();
        ADVTSVPerser.TryCreateStringCommands([.. script.Select(static l => l.Replace('|', '\t'))], macros, list, -1);
        return list;
    }

    [Fact]
    public void A_placeholder_is_replaced_in_order_and_a_replaced_text_meets_the_later_placeholders()
    {
        // Inputs B and x are applied in turn: "Wait A" becomes "Wait B" and then "Wait x". The
        // first cell is the command name and is left alone, so the third line keeps its A although
        // A is a placeholder.
        var macro = new Macro(["A", "B"], ["Wait\tA", "Wait\tB ", "A\tB"]);

        Assert.Equal(["Wait\tx", "Wait\tx", "A\tx"], macro.GetMacroCommandLines(["B", "x"]));
        // Without a second input the second placeholder stays as written.
        Assert.Equal(["Wait\tB", "Wait\tB", "A\tB"], macro.GetMacroCommandLines(["B"]));
    }

    [Fact]
    public void The_file_holds_closed_macros_only_and_ignores_blank_first_cells()
    {
        var macros = new ADVMacro(
            Tsv(
                "TSV_ver|1.2.0",
                "*Greet|{who}",
                "CharaText|{who}|||こんにちは",
                "|ignored inside",
                "*NotNested",
                "MacroEnd",
                "stray line",
                "**Op*en",
                "FadeIn"
            )
        );

        // "*NotNested" sits inside the open Greet body, so it is kept as a body line and starts no
        // macro. "stray line" lies outside a body, and "**Op*en" never reaches a MacroEnd, so
        // neither leaves an entry.
        Assert.Equal(["Greet"], macros.MacroDictionary.Keys);
        Assert.Equal(["CharaText\t{who}\t\t\tこんにちは", "*NotNested"], macros.MacroDictionary["Greet"].commandLines);
        Assert.Equal(new Version(1, 2, 0), VersionManager.Current);
    }

    [Fact]
    public void A_name_defined_twice_makes_the_file_unusable_at_the_second_definition()
    {
        var fault = Assert.Throws<AdvFormatException>(() =>
            new ADVMacro(Tsv("TSV_ver|1.0", "*A", "Wait|1", "MacroEnd", "*A", "MacroEnd"))
        );
        Assert.Equal(5, fault.Line);
    }

    [Fact]
    public void Lines_a_call_makes_carry_the_number_of_the_outermost_call()
    {
        var macros = new ADVMacro(
            Tsv("*Inner|{t}", "Wait|{t}", "MacroEnd", "*Outer|{t}", "FadeIn", "Inner|{t}", "MacroEnd")
        );

        var lines = Expand(macros, "Wait|1", "Outer|2", "Wait|3");

        Assert.Equal(
            [
                (CommandName.Type.Wait, 0),
                (CommandName.Type.FadeIn, 1),
                (CommandName.Type.Wait, 1),
                (CommandName.Type.Wait, 2),
            ],
            lines.Select(static l => (l.Type, l.CommandCnt))
        );
        Assert.Equal("Wait\t2", lines[2].Command);
    }

    [Fact]
    public void A_body_line_naming_nothing_ends_its_body_and_the_caller_goes_on()
    {
        using var loop = new TestLoop();
        var macros = new ADVMacro(
            Tsv("*Broken", "Wait|1", "Nonsense", "Wait|2", "MacroEnd", "*Outer", "Broken", "FadeIn", "MacroEnd")
        );

        var lines = Expand(macros, "Outer");

        Assert.Equal([CommandName.Type.Wait, CommandName.Type.FadeIn], lines.Select(static l => l.Type));
        Assert.Equal(["存在しないコマンドです。Nonsense"], loop.TakeErrors());
    }

    [Fact]
    public void A_macro_that_calls_itself_is_dropped_with_one_log_line_and_the_script_goes_on()
    {
        using var loop = new TestLoop();
        var macros = new ADVMacro(Tsv("*Echo", "Wait|1", "Ping", "MacroEnd", "*Ping", "Echo", "MacroEnd"));

        var lines = Expand(macros, "FadeIn", "Echo", "Wait|2");

        // Echo and Ping call each other. Nothing of the call is kept, not even the "Wait 1" before
        // the recursion, yet the call still uses up number 1, so the last Wait keeps 2.
        Assert.Equal(
            [(CommandName.Type.FadeIn, 0), (CommandName.Type.Wait, 2)],
            lines.Select(static l => (l.Type, l.CommandCnt))
        );
        Assert.Equal([ADVTSVPerser.MacroTooDeep + "Echo"], loop.TakeErrors());
    }

    [Fact]
    public void A_missing_macro_file_gives_an_empty_table_and_an_error_line()
    {
        using var loop = new TestLoop();

        Assert.Empty(new ADVMacro(null).MacroDictionary);
        Assert.Equal([ADVMacro.LoadFailed], loop.TakeErrors());
    }
}
