using System.Text;

namespace VRMorvane.Scenario;

/// <summary>
/// Plays one command list against one view: each command, looked up by its type, runs and names the next, until no
/// command has that id. A model is made for one play; the view outlives it and serves the next.
/// </summary>
public sealed class ScenarioPlayerModel : IScenarioPlayerModel, ITextureSettable
{
    /// <summary>The most arguments an error line lists.</summary>
    public const int LoggedArgumentCount = 10;

    private readonly SetupCommandFactory _setupCommandFactory;
    private readonly CommandFactory _commandFactory;
    private readonly ICommandDataList _commandDataList;
    private readonly State _state;
    private readonly List<Texture2D> _capturedTextures;
    private readonly StringBuilder _stringBuilder;

    public ScenarioPlayerModel(IScenarioPlayerData data, IScenarioPlayerView view, IMethodInvokable methodInvokable)
    {
        _capturedTextures = [];
        _stringBuilder = new StringBuilder();
        _state = new State();
        _setupCommandFactory = new SetupCommandFactory();
        _commandDataList = data.CommandDataList;
        _commandFactory = new CommandFactory(data, _state, view, this, methodInvokable);
    }

    /// <summary>The recorded look of this play.</summary>
    public State State => _state;

    public Task SetupAsync(CancellationToken cancellationToken) => SetupAsync(null, null, cancellationToken);

    public async Task SetupAsync(int? backId, int? cameraId, CancellationToken cancellationToken)
    {
        var commands = _setupCommandFactory.CreateCommands(backId, cameraId);
        var running = new Task[commands.Length];
        for (var i = 0; i < commands.Length; i++)
            running[i] = _commandFactory.Create(commands[i].Type).RunAsync(commands[i], cancellationToken);
        await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
        await Task.WhenAll(running);
    }

    public async Task PlayAsync(CancellationToken cancellationToken)
    {
        var id = Setting.FirstCommandId;
        var record = _commandDataList.Get(id);
        try
        {
            while (record is not null)
            {
                cancellationToken.ThrowIfCancellationRequested();
                Broker.Publish((id, record));
                var next = await _commandFactory.Create(record.Type).RunAsync(record, cancellationToken);
                // A jump back can close a loop of commands that all finish at once; a frame for each turn keeps such
                // a loop from holding the whole game in one frame.
                if (next <= id)
                    await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
                id = next;
                record = _commandDataList.Get(id);
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogError(id, record, error);
            throw;
        }
    }

    public Texture2D[] GetCapturedTextures() => [.. _capturedTextures];

    public void SetTexture(Texture2D texture) => _capturedTextures.Add(texture);

    /// <summary>
    /// The keys of the set-up commands, which load none of their own: a talk's own assets are reported by its
    /// commands, which the caller asks itself.
    /// </summary>
    public string[] GetAssetKeys()
    {
        var keys = new List<string>();
        foreach (var command in _setupCommandFactory.CreateCommands(null, null))
            if (_commandFactory.Create(command.Type).GetAssetKeys(command) is { } found)
                foreach (var key in found)
                    if (key is not null)
                        keys.Add(key);
        return [.. keys];
    }

    private void LogError(int id, ICommandData? record, Exception error)
    {
        var line = _stringBuilder.Clear();
        line.Append(id).Append(' ').Append(record?.Type ?? CommandType.Unknown).Append(' ');
        for (var i = 0; record is not null && i < record.Count && i < LoggedArgumentCount; i++)
        {
            if (i > 0)
                line.Append(',');
            line.Append(record.GetValue(i));
        }
        line.Append('\n').Append(error.GetType().FullName).Append(": ").Append(error.Message);
        SystemLog.Error(line.ToString());
    }
}
