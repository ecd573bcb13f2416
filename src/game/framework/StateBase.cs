namespace WyrmArena.Framework;

/// <summary>One state of a <see cref="StateMachineBase"/>, working on an owner object.</summary>
public abstract class StateBase(string stateType, SceneObject owner)
{
    public string StateType { get; } = stateType;

    public SceneObject Owner { get; } = owner;

    public abstract void OnEnter(params object?[] param);

    public abstract void OnLeave(params object?[] param);

    public abstract void OnUpdate();
}
