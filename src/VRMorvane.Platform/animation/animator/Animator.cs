using System.Text;

namespace VRMorvane.Platform;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the objects below it, found by name, once a frame between the update and
/// the late update. It writes only the channels its clips hold, so two animators may share a tree. The motion of its
/// own object's position and rotation is reported (<see cref="DeltaPosition"/>, <see cref="IAnimatorMoveHandler"/>),
/// never applied. An unknown state or parameter is a warning and changes nothing.
/// </summary>
public sealed class Animator : Component
{
    private AnimatorController? _controller;

    [NotCopied]
    private AnimatorController? _built;

    [NotCopied]
    private LayerPlayer[] _layers = [];

    [NotCopied]
    private readonly AnimatorParameters _parameters = new();

    [NotCopied]
    private PoseBindings? _bindings;

    [NotCopied]
    private PoseMixer? _mixer;

    [NotCopied]
    private readonly List<(object Owner, ClipSample[] Samples)> _overlays = [];

    [NotCopied]
    private readonly ClipSample[] _pair = new ClipSample[2];

    // Made once rather than in every evaluation.
    [NotCopied]
    private Action<IAnimatorMoveHandler>? _notifyMove;

    [NotCopied]
    private Action<IAnimatorStateHandler>? _notifyEnter;

    [NotCopied]
    private Action<IAnimatorStateHandler>? _notifyUpdate;

    [NotCopied]
    private Action<IAnimatorStateHandler>? _notifyExit;

    [NotCopied]
    private Action<IAnimatorStateHandler>? _notifyStateMove;

    // What the state handlers are being told, read by the cached steps above.
    private AnimatorStateInfo _stateInfo;
    private int _stateLayer;

    /// <summary>Raised after every evaluation with the motion of the animator's own object.</summary>
    public event Action<Animator>? Moved;

    /// <summary>Setting another controller starts it from its default states with default parameters.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _built = null;
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, unaffected by the time scale.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Keeps states and parameters through a disable; otherwise it starts over.</summary>
    public bool KeepsStateOnDisable { get; set; }

    /// <summary>
    /// Whether the position and rotation of the animator's own object are reported rather than written. When false
    /// they are written like any other channel.
    /// </summary>
    public bool ReportsRootMotion { get; set; } = true;

    /// <summary>How far the clips moved the animator's object in the last evaluation, in its parent's space. Exactly zero when they do not move it.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>How far the clips turned the animator's object in the last evaluation. Exactly identity when they do not turn it.</summary>
    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    /// <summary>The clip of the first layer's current state.</summary>
    public string CurrentClipName => GetCurrentStateInfo().ClipName;

    public float CurrentClipLength => GetCurrentStateInfo().Clip?.Length ?? 0;

    /// <summary>A stable 32-bit hash (FNV-1a over UTF-8) that names states and parameters.</summary>
    public static int StringToHash(string name)
    {
        var hash = 2166136261;
        Span<byte> buffer = stackalloc byte[Encoding.UTF8.GetMaxByteCount(Math.Min(name.Length, 256))];
        var bytes = name.Length <= 256 ? buffer[..Encoding.UTF8.GetBytes(name, buffer)] : Encoding.UTF8.GetBytes(name);
        foreach (var value in bytes)
            hash = (hash ^ value) * 16777619;
        return unchecked((int)hash);
    }

    /// <summary>
    /// Jumps to a state, in the given layer or the first that has it. With no time given, a state that is already
    /// playing plays on and any other starts from the beginning.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Play(StringToHash(stateName), layer, normalizedTime, stateName);

    public void Play(int stateHash, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Play(stateHash, layer, normalizedTime, null);

    public void PlayInFixedTime(string stateName, int layer = -1, float fixedTime = float.NegativeInfinity) =>
        PlayInFixedTime(StringToHash(stateName), layer, fixedTime, stateName);

    public void PlayInFixedTime(int stateHash, int layer = -1, float fixedTime = float.NegativeInfinity) =>
        PlayInFixedTime(stateHash, layer, fixedTime, null);

    /// <summary>Fades to a state over seconds; until the fade ends, the current state stays the source.</summary>
    public void CrossFadeInFixedTime(string stateName, float duration, int layer = -1, float fixedTimeOffset = 0) =>
        CrossFadeInFixedTime(StringToHash(stateName), duration, layer, fixedTimeOffset, stateName);

    public void CrossFadeInFixedTime(int stateHash, float duration, int layer = -1, float fixedTimeOffset = 0) =>
        CrossFadeInFixedTime(stateHash, duration, layer, fixedTimeOffset, null);

    public bool HasState(int layer, int stateHash) => Layer(layer)?.Layer.Find(stateHash) is not null;

    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0) => Info(Layer(layer), Layer(layer)?.Current);

    /// <summary>The state being faded to; empty when there is no fade.</summary>
    public AnimatorStateInfo GetNextStateInfo(int layer = 0) => Info(Layer(layer), Layer(layer)?.Next);

    public bool IsInTransition(int layer = 0) => Layer(layer)?.Next is not null;

    public int GetLayerIndex(string name) => Array.FindIndex(Built() ?? [], player => player.Layer.Name == name);

    public float GetLayerWeight(int layer) => layer == 0 ? 1 : Layer(layer)?.Weight ?? 0;

    /// <summary>The first layer always counts in full.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (Layer(layer) is { } player)
            player.Weight = Maths.Clamp01(weight);
    }

    public float GetFloat(string name) => GetFloat(StringToHash(name));

    public float GetFloat(int hash) => Parameters()?.Get(hash, AnimatorParameterType.Float) ?? 0;

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);

    public void SetFloat(int hash, float value) => Parameters()?.Set(hash, AnimatorParameterType.Float, value);

    public void SetBool(string name, bool value) =>
        Parameters()?.Set(StringToHash(name), AnimatorParameterType.Bool, value ? 1 : 0);

    /// <summary>Stays set until a transition that tests it is taken, or it is reset.</summary>
    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    public void SetTrigger(int hash) => Parameters()?.Set(hash, AnimatorParameterType.Trigger, 1);

    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));

    public void ResetTrigger(int hash) => Parameters()?.Set(hash, AnimatorParameterType.Trigger, 0);

    /// <summary>Finds every driven object again by name, as after the tree below changed.</summary>
    public void Rebind() => _bindings?.ResolveAll();

    /// <summary>Advances by seconds and writes the pose at once; the frame does this by itself.</summary>
    public void Evaluate(float seconds)
    {
        var layers = Built();
        if (layers is null && _overlays.Count == 0)
            return;
        layers ??= [];
        _bindings ??= new PoseBindings(Transform);
        _mixer ??= new PoseMixer(_bindings);
        if (_bindings.IsStale())
            _bindings.ResolveAll();

        foreach (var player in layers)
            player.Advance(seconds * Speed, _parameters);

        // Every clip must have its slots before the pose is sized.
        foreach (var player in layers)
        {
            if (player.Current?.State.Clip is { } current)
                _bindings.SlotsOf(current);
            if (player.Next?.State.Clip is { } next)
                _bindings.SlotsOf(next);
        }
        foreach (var (_, samples) in _overlays)
        {
            foreach (var sample in samples)
                _bindings.SlotsOf(sample.Clip);
        }

        _mixer.SkipsRoot = ReportsRootMotion;
        _mixer.Begin();
        for (var i = 0; i < layers.Length; i++)
        {
            var player = layers[i];
            _mixer.Layer(Samples(player), i == 0 ? 1 : player.Weight, player.Layer.Blending, player.Layer.Mask);
        }
        foreach (var (_, samples) in _overlays)
            _mixer.Layer(samples, 1, AnimatorLayerBlending.Override, null);
        _mixer.Write();

        (DeltaPosition, DeltaRotation) =
            layers.Length > 0 ? RootMotion.Of(layers[0]) : (Vector3.Zero, Quaternion.Identity);
        if (ReportsRootMotion)
        {
            Moved?.Invoke(this);
            Object.Notify(_notifyMove ??= handler => handler.OnAnimatorMove(this));
        }
        if (Object.Get<IAnimatorStateHandler>() is not null)
        {
            for (var i = 0; i < layers.Length; i++)
                ReportStates(layers[i], i);
        }
    }

    private void ReportStates(LayerPlayer player, int layer)
    {
        var (current, next) = (player.Current, player.Next);
        foreach (var reported in (ReadOnlySpan<StatePlayback?>)[player.ReportedCurrent, player.ReportedNext])
        {
            if (reported is not null && !IsRun(reported, current) && !IsRun(reported, next))
                NotifyState(
                    _notifyExit ??= handler => handler.OnStateExit(this, _stateInfo, _stateLayer),
                    player,
                    reported,
                    layer
                );
        }
        foreach (var playing in (ReadOnlySpan<StatePlayback?>)[current, next])
        {
            if (playing is null)
                continue;
            if (!IsRun(playing, player.ReportedCurrent) && !IsRun(playing, player.ReportedNext))
                NotifyState(
                    _notifyEnter ??= handler => handler.OnStateEnter(this, _stateInfo, _stateLayer),
                    player,
                    playing,
                    layer
                );
            NotifyState(
                _notifyUpdate ??= handler => handler.OnStateUpdate(this, _stateInfo, _stateLayer),
                player,
                playing,
                layer
            );
            if (ReportsRootMotion)
                NotifyState(
                    _notifyStateMove ??= handler => handler.OnStateMove(this, _stateInfo, _stateLayer),
                    player,
                    playing,
                    layer
                );
        }
        (player.ReportedCurrent, player.ReportedNext) = (current, next);
    }

    private static bool IsRun(StatePlayback playback, StatePlayback? other) =>
        other is not null && other.Run == playback.Run;

    private void NotifyState(Action<IAnimatorStateHandler> step, LayerPlayer player, StatePlayback playback, int layer)
    {
        (_stateInfo, _stateLayer) = (Info(player, playback), layer);
        Object.Notify(step);
    }

    protected internal override void OnEnabled()
    {
        GameLoop.Current.Get<AnimatorSystem>().Add(this);
        _bindings?.ResolveAll();
    }

    protected internal override void OnDisabled()
    {
        GameLoop.Current.Get<AnimatorSystem>().Remove(this);
        if (!KeepsStateOnDisable)
            _built = null;
    }

    protected internal override void OnChildrenChanged() => _bindings?.ResolveAll();

    internal void SetOverlay(object owner, ClipSample[] samples)
    {
        for (var i = 0; i < _overlays.Count; i++)
        {
            if (_overlays[i].Owner == owner)
            {
                _overlays[i] = (owner, samples);
                return;
            }
        }
        _overlays.Add((owner, samples));
    }

    internal void ClearOverlay(object owner) => _overlays.RemoveAll(overlay => overlay.Owner == owner);

    private LayerPlayer[]? Built()
    {
        if (_controller is null)
            return null;
        if (_built == _controller)
            return _layers;
        _built = _controller;
        _parameters.Reset(_controller);
        _layers = [.. _controller.Layers.Select(layer => new LayerPlayer(layer))];
        foreach (var player in _layers)
            player.Reset();
        return _layers;
    }

    private AnimatorParameters? Parameters() => Built() is null ? null : _parameters;

    private LayerPlayer? Layer(int index)
    {
        var layers = Built();
        return layers is not null && index >= 0 && index < layers.Length ? layers[index] : null;
    }

    private ReadOnlySpan<ClipSample> Samples(LayerPlayer player)
    {
        var count = 0;
        var fade = player.FadeWeight;
        if (player.Current is { State.Clip: { } current } playing)
            _pair[count++] = new ClipSample(current, playing.ClipTime(playing.Time), 1 - fade);
        if (player.Next is { State.Clip: { } next } coming)
            _pair[count++] = new ClipSample(next, coming.ClipTime(coming.Time), fade);
        return _pair.AsSpan(0, count);
    }

    private AnimatorStateInfo Info(LayerPlayer? player, StatePlayback? playback) =>
        player is null || playback is null
            ? default
            : new AnimatorStateInfo(
                playback.State,
                playback.NormalizedTime,
                playback.State.Length,
                player.SpeedOf(playback.State, _parameters) * Speed,
                playback.State.Loops
            );

    private bool Find(int hash, int layer, string? name, out LayerPlayer player, out AnimatorState state)
    {
        var layers = Built() ?? [];
        for (var i = 0; i < layers.Length; i++)
        {
            if ((layer < 0 || layer == i) && layers[i].Layer.Find(hash) is { } found)
            {
                (player, state) = (layers[i], found);
                return true;
            }
        }
        SystemLog.Warning($"{this} has no state {(name is null ? $"of hash {hash}" : $"\"{name}\"")}.");
        (player, state) = (null!, null!);
        return false;
    }

    private void Play(int hash, int layer, float normalizedTime, string? name)
    {
        if (Find(hash, layer, name, out var player, out var state))
            player.Play(state, StartTime(player, state, normalizedTime * state.Length));
    }

    private void PlayInFixedTime(int hash, int layer, float fixedTime, string? name)
    {
        if (Find(hash, layer, name, out var player, out var state))
            player.Play(state, StartTime(player, state, fixedTime));
    }

    private void CrossFadeInFixedTime(int hash, float duration, int layer, float offset, string? name)
    {
        if (Find(hash, layer, name, out var player, out var state))
            player.CrossFade(state, duration, offset);
    }

    private static float StartTime(LayerPlayer player, AnimatorState state, float seconds) =>
        !float.IsNegativeInfinity(seconds) ? seconds
        : player.Current?.State == state ? player.Current.Time
        : 0;
}
