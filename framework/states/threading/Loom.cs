namespace States;

/// <summary>
/// Runs actions on the main thread, at its next frame or after a delay in game time. Any thread may queue
/// once the main thread has read <see cref="Current"/> in this scene. A scene load drops what is pending.
/// </summary>
public sealed class Loom : SceneComponent
{
    const int ImmediatePerFrame = 4000;
    const int DelayedPerFrame = ImmediatePerFrame - 1;

    static volatile Loom? _current;
    static volatile bool _quitting;

    /// <summary>The game time from which delays count, kept where other threads can read it whole.</summary>
    static volatile float currentTime;

    // Each list is its own lock, and no action runs under either.
    readonly List<Action> _actions = [];
    readonly List<DelayedQueueItem> _delayed = [];
    readonly List<Action> _toRun = new(ImmediatePerFrame);

    public static Loom? Current
    {
        get
        {
            Initialize();
            return _current;
        }
    }

    public static void Initialize()
    {
        if (!Runtime.IsRunning || _quitting || !Runtime.OnMainThread || _current is not null)
            return;

        foreach (WorldObject stray in World.Objects().Where(each => each.Get<Loom>() is not null).ToArray())
            stray.DestroyNow();
        currentTime = Clock.Time;
        _current = new WorldObject("Loom").Add<Loom>();
    }

    public static void QueueOnMainThread(Action action, string? name) => QueueOnMainThread(action, 0, name);

    /// <param name="name">If an action of this name is pending, it is given the new delay and this one is dropped.</param>
    public static void QueueOnMainThread(Action action, float time = 0, string? name = null)
    {
        if (Current is { } queue)
            queue.Enqueue(action, time, name);
        else if (Runtime.IsRunning && !_quitting)
            throw new InvalidOperationException("The main thread must use the queue before any other does");
    }

    /// <summary>Runs the action on a new thread, which nobody waits for. A failure is logged.</summary>
    public static void RunAsync(Action action) => new Thread(RunAction) { IsBackground = true }.Start(action);

    protected override void OnCreated() => Scenes.Loaded += DropPending;

    protected override void OnFrame()
    {
        currentTime = Clock.Time;
        if (Current != this)
        {
            Owner.DestroyNow();
            return;
        }

        TakeImmediate();
        RunTaken();
        TakeDue();
        RunTaken();
    }

    protected override void OnAppQuit() => _quitting = true;

    protected override void OnRemoved()
    {
        Scenes.Loaded -= DropPending;
        DropPending();
        if (_current == this)
            _current = null;
    }

    static void RunAction(object? action) => Log.Guard((Action?)action);

    void Enqueue(Action action, float time, string? name)
    {
        if (MathF.Abs(time) > float.Epsilon || !string.IsNullOrEmpty(name))
        {
            lock (_delayed)
                (FindPending(name) ?? AddDelayed(action, name)).time = currentTime + time;
        }
        else
        {
            lock (_actions)
                _actions.Add(action);
        }
    }

    DelayedQueueItem? FindPending(string? name) =>
        string.IsNullOrEmpty(name) ? null : _delayed.Find(item => item.name == name);

    DelayedQueueItem AddDelayed(Action action, string? name)
    {
        var item = Recycler.New<DelayedQueueItem>(autoDispose: -1);
        (item.action, item.name) = (action, name);
        _delayed.Add(item);
        return item;
    }

    void TakeImmediate()
    {
        lock (_actions)
        {
            int count = Math.Min(_actions.Count, ImmediatePerFrame);
            for (int i = 0; i < count; i++)
                _toRun.Add(_actions[i]);
            _actions.RemoveRange(0, count);
        }
    }

    void TakeDue()
    {
        lock (_delayed)
        {
            for (int i = _delayed.Count - 1; i >= 0 && _toRun.Count < DelayedPerFrame; i--)
            {
                if (_delayed[i].time > currentTime)
                    continue;
                _toRun.Add(_delayed[i].action);
                _delayed.RemoveAt(i);
            }
        }
    }

    void RunTaken()
    {
        foreach (Action action in _toRun)
            Log.Guard(action);
        _toRun.Clear();
    }

    void DropPending()
    {
        lock (_actions)
            _actions.Clear();
        lock (_delayed)
            _delayed.Clear();
    }

    [ClearedAtShutdown]
    static void Clear() => (_current, _quitting, currentTime) = (null, false, 0);

    sealed class DelayedQueueItem
    {
        public float time;
        public Action action = StateDefinition.DoNothing;
        public string? name;
    }
}
