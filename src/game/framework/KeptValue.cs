using System.Runtime.CompilerServices;

namespace WyrmArena.Framework;

/// <summary>
/// The argument array of a message that one sender sends in every frame with one value, kept by that sender so that sending
/// it makes no garbage: the value is written into the array's one box in place. A receiver is handed the value, never the
/// array, so nothing keeps it past the call; a sender that sends again from inside the call would change the value that later
/// receivers of the first send are handed, so only a message that nobody answers with itself may use one.
/// </summary>
public sealed class KeptValue<T>
    where T : struct
{
    private readonly object?[] _values = [default(T)];

    /// <summary>The kept array, holding <paramref name="value"/>.</summary>
    public object?[] With(T value)
    {
        Unsafe.Unbox<T>(_values[0]!) = value;
        return _values;
    }
}
