/*
 * Checks that FileTrouble.Explain words a failure by its cause, even when that is wrapped in a
 * more general exception. Each case pairs an exception with a piece of the expected message.
 */
using Wumple.Game.Core;

namespace Wumple.Tests.Game.Core;

public sealed class FileTroubleTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A cause that is recognised gets its own sentence. An unfamiliar system error is quoted in
    /// the system's words, and other causes get a general one.
    /// </summary>
    public static TheoryData<Exception, string> Failures =>
        new()
        {
            // As the system raises them: the refusal, with the system's own words inside.
            {
                new UnauthorizedAccessException("Access to the path is denied.", new IOException("Permission denied")),
                "not allowed"
            },
            { new IOException("Could not write", new UnauthorizedAccessException("Access denied")), "not allowed" },
            { new IOException("Could not write", new InvalidDataException("It did not load in full.")), "went wrong" },
            {
                new IOException("Could not write", new IOException("No space left on device", DiskFullNumber)),
                "The disk is full."
            },
            {
                new IOException("Could not write", new IOException("Stale file handle", 116)),
                "The system says: Stale file handle"
            },
        };

    /// <summary>
    /// .NET puts an HRESULT in the exception on Windows and the plain errno elsewhere. The
    /// hexadecimal value is too large for an int, hence the unchecked cast.
    /// </summary>
    private static int DiskFullNumber => OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_is_told_by_what_caused_it_however_deep_that_lies(Exception failure, string told) =>
        Assert.Contains(told, FileTrouble.Explain(failure));
}
