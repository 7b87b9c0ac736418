using System.Diagnostics;
using System.Globalization;
using VRMorvane.Core;
using VRMorvane.KillProbe;
using VRMorvane.Serverless;

// A game that saves and saves until it is killed: it opens the data folder given, restores the save store from it, then
// commits one generation of tables after another from the number given, printing each number once its commits are
// done. Warnings and errors go to the error stream. It ends by itself after a while, so that nothing outlives a test
// that died.
const double FrameTime = 1.0 / 30;
var lifetime = Stopwatch.StartNew();

using var folder = DataFolder.Open(args[0]);
var generation = int.Parse(args[1], CultureInfo.InvariantCulture);

using var loop = new GameLoop();
loop.Logged += entry =>
{
    if (entry.Level != LogLevel.Info)
        Console.Error.WriteLine(entry);
};
loop.Provide(PreferenceStore.Open(folder.PreferenceFile));

SceneObject[] managers =
[
    new SceneObject(nameof(AnalyticsManager)).With(new AnalyticsManager()),
    new SceneObject(nameof(LocalDB)).With(new LocalDB()),
];
World.Register(
    "Boot",
    () => [new SceneObject(nameof(Conductor)).With(new Conductor { ManagerObjects = managers }).Children(managers)]
);
World.LoadScene("Boot");
var ready = Conductor.WaitForInitializationAsync();
while (!ready.IsCompleted)
    loop.Tick(FrameTime);
ready.GetAwaiter().GetResult();

var db = LocalDB.GetInstance();
for (; lifetime.Elapsed < TimeSpan.FromMinutes(1); generation++)
{
    SaveGeneration.Commit(db, generation);
    // The console's writer flushes each line, so a printed number is in the pipe before the next commit begins.
    Console.WriteLine(generation.ToString(CultureInfo.InvariantCulture));
    loop.Tick(FrameTime);
}
return 1;
