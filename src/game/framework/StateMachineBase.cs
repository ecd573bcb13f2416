using MyTool;

namespace WyrmArena.Framework;

/// <summary>Holds states by name and updates the current one; a state's timers and listeners end when it is left.</summary>
public class StateMachineBase : Component
{
    public StateBase? CurrState { get; private set; }

    public string? CurrStateType => CurrState?.StateType;

    private Dictionary<string, StateBase> StateMap { get; } = [];

    public bool HasState(string type) => StateMap.ContainsKey(type);

    public void AddState(StateBase state)
    {
        if (!StateMap.TryAdd(state.StateType, state))
            Log.Info($"状态机已经存在{state.StateType}类型的状态，无法添加。");
    }

    public void UpdateState(StateBase state)
    {
        if (StateMap.ContainsKey(state.StateType))
            StateMap[state.StateType] = state;
        else
            Log.Info($"状态机不存在{state.StateType}状态，无法更新。");
    }

    public void RemoveState(string type)
    {
        if (!StateMap.Remove(type))
            Log.Info($"状态机不存在{type}状态，无法删除。");
    }

    public void ChangeState(string type, params object?[] param)
    {
        if (!StateMap.TryGetValue(type, out StateBase? next))
        {
            Log.Info($"状态机不存在{type}状态，无法更换。");
            return;
        }

        StateBase? previous = CurrState;
        CurrState = next;
        if (previous is not null)
        {
            previous.OnLeave(param);
            CancelWorkOf(previous);
        }

        next.OnEnter(param);
    }

    // A machine on a copy that a pool hands out again keeps its states, and starts the new life in none of them.
    protected override void OnCreate() => CurrState = null;

    protected override void OnUpdate() => CurrState?.OnUpdate();

    // A machine hidden as its life ends goes back to its pool with its copy, and its states' work ends as at a destruction.
    protected override void OnDisabled()
    {
        if (Object.IsDoomed)
            CancelWorkOfStates();
    }

    protected override void OnDestroyed() => CancelWorkOfStates();

    private void CancelWorkOfStates()
    {
        foreach (StateBase state in StateMap.Values)
            CancelWorkOf(state);
    }

    private static void CancelWorkOf(StateBase state)
    {
        EventManager.Instance.RemoveCallAllListener(state);
        TimeManager.Instance.ClearTime(state);
    }
}
