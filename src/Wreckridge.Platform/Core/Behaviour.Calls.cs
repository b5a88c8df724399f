namespace Wreckridge.Platform.Core;

/// <summary>Calls scheduled by name in game time; all are cancelled when the object deactivates.</summary>
public abstract partial class Behaviour
{
    /// <summary>Calls <paramref name="method"/> once after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(Action method, float delay) => World.Schedule(this, method, delay, 0f);

    /// <summary>Calls <paramref name="method"/> after <paramref name="delay"/>, then every <paramref name="interval"/> seconds.</summary>
    public void InvokeRepeating(Action method, float delay, float interval) =>
        World.Schedule(this, method, delay, interval);

    /// <summary>Cancels this behaviour's scheduled calls of the method with that name.</summary>
    public void CancelInvoke(string methodName) => World.CancelCalls(this, methodName);

    /// <summary>Cancels every scheduled call of this behaviour.</summary>
    public void CancelInvoke() => World.CancelCalls(this, null);

    public bool IsInvoking(string methodName) => World.HasCall(this, methodName);
}
