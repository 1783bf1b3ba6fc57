using System.Runtime.InteropServices;

namespace Wumple.Workbench;

/// <summary>
/// Counts the calls of functions whose arguments nobody here knows: each is given a few instructions of machine code
/// that add one to its count and jump on to the function itself, leaving its arguments as they were. That can be done
/// only on a 64-bit Intel or AMD processor under Linux; elsewhere <see cref="Counts"/> is false and each function is
/// called directly, uncounted. The code's pages are never writable and runnable at once: each is made writable only
/// while a stand-in is written into it.
/// </summary>
public sealed unsafe class CallCounter : IDisposable
{
    /// <summary>The code of a stand-in, with eight bytes of nought where each address goes.</summary>
    private static readonly byte[] Code = Convert.FromHexString(
        string.Concat(
            "48B8" + "0000000000000000", // mov rax, counter
            "F048FF00", // lock inc qword [rax]
            "48B8" + "0000000000000000", // mov rax, function
            "FFE0" // jmp rax
        )
    );

    /// <summary>Where the counter's address and the function's go, each after its instruction's two bytes.</summary>
    private const int CounterAt = 2;
    private const int FunctionAt = 16;
    private const int Stride = 32;
    private const int Room = 1024;
    private const int Readable = 1;
    private const int Writable = 2;
    private const int Runnable = 4;
    private const int Private = 0x02;
    private const int Anonymous = 0x20;

    private readonly byte* _code;
    private readonly long* _counts;
    private readonly int _room;
    private readonly List<string> _names = [];

    /// <summary>A function was handed back uncounted, as there was no room or its page could not be made runnable.</summary>
    private bool _missedOne;

    private bool _isDisposed;

    /// <param name="counts">Whether to count where it can; without, as where it cannot.</param>
    /// <param name="room">How many functions can be counted; those past it are not.</param>
    public CallCounter(bool counts = true, int room = Room)
    {
        if (!counts || !OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64)
            return;

        _room = room;
        var code = Map(0, Length, Readable | Writable, Private | Anonymous, -1, 0);
        if (code is -1 or 0)
            return;
        _code = (byte*)code;
        _counts = (long*)NativeMemory.AllocZeroed((nuint)room, sizeof(long));
    }

    /// <summary>Whether every call of every function given so far is counted.</summary>
    public bool Counts => _code is not null && !_missedOne;

    private nuint Length => (nuint)(_room * Stride);

    /// <summary>
    /// The address to call in place of <paramref name="function"/>, which counts the call under its name. Where that
    /// cannot be done the function itself comes back, and <see cref="Counts"/> turns false. While it writes, no stand-in
    /// can be run, so it must not be asked while another thread calls through one.
    /// </summary>
    public nint Through(string name, nint function)
    {
        if (function == 0 || _code is null)
            return function;
        if (_names.Count == _room || Protect((nint)_code, Length, Readable | Writable) != 0)
        {
            _missedOne = true;
            return function;
        }

        var thunk = _code + _names.Count * Stride;
        Code.CopyTo(new Span<byte>(thunk, Code.Length));
        *(long**)(thunk + CounterAt) = _counts + _names.Count;
        *(nint*)(thunk + FunctionAt) = function;
        if (Protect((nint)_code, Length, Readable | Runnable) != 0)
        {
            _missedOne = true;
            return function;
        }
        _names.Add(name);
        return (nint)thunk;
    }

    /// <summary>Sets every count to nought.</summary>
    public void Clear() => new Span<long>(_counts, _names.Count).Clear();

    /// <summary>The functions called since the counts were last cleared, with how often each was called.</summary>
    public List<(string Name, long Calls)> Called()
    {
        var called = new List<(string, long)>();
        for (var i = 0; i < _names.Count; i++)
            if (_counts[i] > 0)
                called.Add((_names[i], _counts[i]));
        return called;
    }

    /// <summary>Only once nothing calls through the stand-ins any more, as when the painter that holds them is gone.</summary>
    public void Dispose()
    {
        if (_code is null || _isDisposed)
            return;
        _isDisposed = true;
        _ = Unmap((nint)_code, Length);
        NativeMemory.Free(_counts);
    }

    [DllImport("libc", EntryPoint = "mmap")]
    private static extern nint Map(nint address, nuint length, int protection, int flags, int file, nint offset);

    [DllImport("libc", EntryPoint = "mprotect")]
    private static extern int Protect(nint address, nuint length, int protection);

    [DllImport("libc", EntryPoint = "munmap")]
    private static extern int Unmap(nint address, nuint length);
}
