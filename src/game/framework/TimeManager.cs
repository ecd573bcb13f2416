namespace WyrmArena.Framework;

/// <summary>Whether a timer repeats.</summary>
public enum TimeType
{
    Loop = 0,
    One = 1,
}

/// <summary>One timer; its owner is the object that its handler is bound to.</summary>
public sealed class TimeAction(TimeType type, double time, Action<object?[]> handler, object?[] param)
{
    public TimeType Type { get; } = type;

    /// <summary>The period in milliseconds.</summary>
    public double Time { get; } = time;

    public double CurTime { get; set; }

    public Action<object?[]> Handler { get; } = handler;

    public object?[] Params { get; } = param;
}

/// <summary>Runs millisecond timers in the fixed step; registering and cancelling take effect at the end of a step.</summary>
public sealed class TimeManager : Component
{
    private const float StepMilliseconds = GameTime.FixedStepSeconds * 1000;

    public static TimeManager Instance => PersistentObject.Get<TimeManager>("TimeManager");

    /// <summary>How many timers are active or waiting to join.</summary>
    public int Count => Times.Values.Sum(group => group.Count) + ToAddTimes.Count;

    private OrderedDictionary<object, Dictionary<Action<object?[]>, TimeAction>> Times { get; } = [];

    private List<TimeAction> ToAddTimes { get; } = [];

    private List<TimeAction> ToDeleteTimes { get; } = [];

    private bool IsClear { get; set; }

    public void One(int time, Action<object?[]> handler, params object?[] param) =>
        AddTimeHandle(time, handler, TimeType.One, param);

    public void Loop(int time, Action<object?[]> handler, params object?[] param) =>
        AddTimeHandle(time, handler, TimeType.Loop, param);

    public void AddTimeHandle(int time, Action<object?[]> handler, TimeType timeType, params object?[] param)
    {
        if (ActiveTimer(handler) is not null || ToAddTimes.Exists(waiting => waiting.Handler == handler))
            Log.Info("请不要重复注册计时器");
        else
            ToAddTimes.Add(new TimeAction(timeType, time, handler, param));
    }

    /// <summary>Cancels the active timers of an owner; one that has not joined yet is not reached.</summary>
    public void ClearTime(object call)
    {
        if (Times.TryGetValue(call, out var group))
            ToDeleteTimes.AddRange(group.Values);
    }

    public void ClearTime(Action<object?[]> handler)
    {
        if (ActiveTimer(handler) is { } timer && !ToDeleteTimes.Contains(timer))
            ToDeleteTimes.Add(timer);
    }

    public void Clear() => IsClear = true;

    public void CheckTime()
    {
        FireDueTimers();
        foreach (TimeAction timer in ToAddTimes)
        {
            Times.TryAdd(OwnerOf(timer.Handler), []);
            Times[OwnerOf(timer.Handler)][timer.Handler] = timer;
        }

        foreach (TimeAction timer in ToDeleteTimes)
            Times.GetValueOrDefault(OwnerOf(timer.Handler))?.Remove(timer.Handler);
        ForgetDestroyedOwners();
        if (IsClear)
            Times.Clear();
        IsClear = false;
        ToAddTimes.Clear();
        ToDeleteTimes.Clear();
    }

    protected override void OnFixedStep() => CheckTime();

    private static object OwnerOf(Action<object?[]> handler) => handler.Target ?? handler.Method;

    private TimeAction? ActiveTimer(Action<object?[]> handler) =>
        Times.GetValueOrDefault(OwnerOf(handler))?.GetValueOrDefault(handler);

    private void FireDueTimers()
    {
        foreach (var group in Times.Values)
        {
            foreach (TimeAction timer in group.Values)
            {
                timer.CurTime += StepMilliseconds;
                if (timer.CurTime < timer.Time || ToDeleteTimes.Contains(timer))
                    continue;
                Log.Guard(timer.Params, timer.Handler);
                if (timer.Type == TimeType.Loop)
                    timer.CurTime = 0;
                else
                    ToDeleteTimes.Add(timer);
            }
        }
    }

    // An empty group keeps its owner's place in the firing order, but must not keep a whole finished match in memory.
    private void ForgetDestroyedOwners()
    {
        for (int i = Times.Count - 1; i >= 0; i--)
        {
            if (Times.GetAt(i) is { Key: IMortal { IsAlive: false }, Value.Count: 0 })
                Times.RemoveAt(i);
        }
    }
}
