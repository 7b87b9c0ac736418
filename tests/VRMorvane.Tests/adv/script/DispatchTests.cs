using System.Reflection;
using VRMorvane.Adv;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Adv.Script;

/// <summary>Records reach their kind's step builder, and a line that builds no steps stops the episode's start.</summary>
public sealed class DispatchTests
{
    /// <summary>A step factory that answers every kind with one step named after the builder it reached.</summary>
    public class RecordingFactory : DispatchProxy
    {
        /// <summary>
        /// Null by default, which equals no method name, so nothing is refused until a test sets
        /// it.
        /// </summary>
        public string? Refuse;

        public static (IAdvTaskFactory Factory, RecordingFactory Proxy) Create()
        {
            // DispatchProxy generates a type that derives from RecordingFactory and implements the
            // interface, so this class cannot be sealed. Both returned values are the same object,
            // and setting Refuse on one governs calls made through the other.
            var factory = Create<IAdvTaskFactory, RecordingFactory>();
            return (factory, (RecordingFactory)(object)factory);
        }

        protected override object? Invoke(MethodInfo? method, object?[]? args) =>
            method!.Name == Refuse ? null : new List<ScriptTask> { new Named(method.Name, args!) };
    }

    public sealed class Named(string builder, object?[] args) : ScriptTask
    {
        public string Builder { get; } = builder;
        public object?[] Args { get; } = args;

        public override Task FastAction() => Task.CompletedTask;
    }

    [Theory]
    [InlineData("Caption|第一話", "Caption")]
    [InlineData("CharaText|モブ|店員||はい", "CharaText")]
    [InlineData("CharaText|プレイヤー|||うん", "CharaText")]
    [InlineData("Wear|モルヴァン|set", "Wear")]
    [InlineData("ShakeTextFrame", "ShakeTextFrame")]
    [InlineData("NameFrame|Hide", "NameFrame")]
    public void A_record_reaches_the_builder_of_its_kind(string cells, string builder)
    {
        var (factory, _) = RecordingFactory.Create();
        var provider = new CommandProvider(
            factory,
            AdvFixtures.Names(),
            "",
            "qv_sc_02_01_03",
            2,
            false,
            AdvTextNames.AsWritten
        );

        // Single also proves that one record leads to one builder call's answer and nothing more.
        var step = Assert.IsType<Named>(Assert.Single(provider.CreateTasks(provider.Parse(AdvFixtures.Line(cells)))!));

        Assert.Equal(builder, step.Builder);
        // The caption builder gets the episode name given to the provider as its second argument.
        if (builder == "Caption")
            Assert.Equal("qv_sc_02_01_03", step.Args[1]);
        // A record that could not be parsed is null, and it gives null steps instead of throwing.
        Assert.Null(provider.CreateTasks(null));
    }

    [Fact]
    public void A_line_that_builds_no_steps_stops_the_start_with_a_log_line()
    {
        using var loop = new TestLoop();
        var (factory, proxy) = RecordingFactory.Create();
        proxy.Refuse = "Emotion";
        var provider = new CommandProvider(
            factory,
            AdvFixtures.Names(),
            "",
            "qv_sc_02_00_01",
            2,
            false,
            AdvTextNames.AsWritten
        );
        var lines = new List<StringCommand> { AdvFixtures.Line("Wait|1", 0), AdvFixtures.Line("Emotion|fun", 1) };

        var commands = ADVTSVPerser.CreateCommands(lines, provider)!;

        // The Wait command alone builds and keeps its number 0. With the refused Emotion behind it
        // the whole result is null, not a list cut short at the fault.
        Assert.Equal([0], ADVTSVPerser.CreateScriptCommands(commands[..1], provider)!.Select(static c => c.CommandCnt));
        Assert.Null(ADVTSVPerser.CreateScriptCommands(commands, provider));
        // The errors are taken after both calls, so this one entry also shows that the successful
        // call logged nothing.
        Assert.Equal(["Emotion" + ADVTSVPerser.NoTasks], loop.TakeErrors());
    }
}
