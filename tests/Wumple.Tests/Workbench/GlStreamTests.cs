using System.Runtime.InteropServices;
using Wumple.Workbench;

namespace Wumple.Tests.Workbench;

public sealed unsafe class GlStreamTests
{
    /// <summary>Stands for a driver that is never called, as the recordings here pass nothing on.</summary>
    private const nint NoDriver = 1;

    /// <summary>
    /// BufferData takes the first five of these, BufferSubData the first seven, and Uniform1fv with
    /// a count of 2 reads all eight as two floats. As no two are equal, a copy of the wrong length
    /// or from the wrong place changes the recorded bytes.
    /// </summary>
    private static readonly byte[] Data = [1, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>Enough bytes, all different, for a colour or a matrix of floats.</summary>
    private static readonly byte[] Longer = [.. Enumerable.Range(10, 40).Select(value => (byte)value)];

    /// <summary>
    /// Each thread has a list of its own, so a test sees only the calls made on its thread. An
    /// initializer would run for one thread only, which is why Driver makes the list when it is
    /// missing.
    /// </summary>
    [ThreadStatic]
    private static List<uint>? _heard;

    /// <summary>
    /// Native callers need a plain function address, so this is a static method that can capture
    /// nothing, and what it hears has to go through the static list.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Driver(uint value) => (_heard ??= []).Add(value);

    /// <summary>
    /// Each function with arguments that all differ, so that a stand-in and the playback that disagree about their
    /// order, their sizes or the data behind a pointer record two different streams.
    /// </summary>
    private static void CallEach(Func<string, nint, nint> standIns)
    {
        // The function's name is made from the enum member, BindBuffer giving glBindBuffer, so
        // members of GlCall must be spelled as OpenGL spells them.
        nint Find(GlCall call) => standIns($"gl{call}", NoDriver);
        fixed (
            byte* data = Data,
                longer = Longer
        )
        {
            ((delegate* unmanaged<uint, void>)Find(GlCall.ActiveTexture))(11);
            ((delegate* unmanaged<uint, uint, void>)Find(GlCall.BindBuffer))(21, 22);
            ((delegate* unmanaged<uint, uint, uint, void>)Find(GlCall.BindBufferBase))(31, 32, 33);
            ((delegate* unmanaged<uint, uint, void>)Find(GlCall.BindFramebuffer))(41, 42);
            ((delegate* unmanaged<uint, uint, void>)Find(GlCall.BindSampler))(51, 52);
            ((delegate* unmanaged<uint, uint, void>)Find(GlCall.BindTexture))(61, 62);
            ((delegate* unmanaged<uint, void>)Find(GlCall.BindVertexArray))(71);
            ((delegate* unmanaged<float, float, float, float, void>)Find(GlCall.BlendColor))(0.1f, 0.2f, 0.3f, 0.4f);
            ((delegate* unmanaged<uint, void>)Find(GlCall.BlendEquation))(81);
            ((delegate* unmanaged<uint, uint, void>)Find(GlCall.BlendFunc))(95, 96);
            ((delegate* unmanaged<uint, uint, uint, uint, void>)Find(GlCall.BlendFuncSeparate))(91, 92, 93, 94);
            (
                (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find(
                    GlCall.BlitFramebuffer
                )
            )(1, 2, 3, 4, 5, 6, 7, 8, 9, 10);
            ((delegate* unmanaged<uint, nint, void*, uint, void>)Find(GlCall.BufferData))(101, 5, data, 102);
            ((delegate* unmanaged<uint, nint, void*, uint, void>)Find(GlCall.BufferData))(103, 64, null, 104);
            ((delegate* unmanaged<uint, nint, nint, void*, void>)Find(GlCall.BufferSubData))(105, 106, 7, data);
            ((delegate* unmanaged<uint, void>)Find(GlCall.Clear))(111);
            ((delegate* unmanaged<float, float, float, float, void>)Find(GlCall.ClearColor))(0.5f, 0.6f, 0.7f, 0.8f);
            ((delegate* unmanaged<byte, byte, byte, byte, void>)Find(GlCall.ColorMask))(1, 0, 1, 0);
            ((delegate* unmanaged<uint, void>)Find(GlCall.CullFace))(121);
            ((delegate* unmanaged<uint, void>)Find(GlCall.DepthFunc))(131);
            ((delegate* unmanaged<byte, void>)Find(GlCall.DepthMask))(1);
            ((delegate* unmanaged<uint, void>)Find(GlCall.Disable))(141);
            ((delegate* unmanaged<uint, void>)Find(GlCall.DisableVertexAttribArray))(142);
            ((delegate* unmanaged<uint, int, int, void>)Find(GlCall.DrawArrays))(151, 152, 153);
            ((delegate* unmanaged<uint, int, int, int, void>)Find(GlCall.DrawArraysInstanced))(161, 162, 163, 164);
            ((delegate* unmanaged<uint, int, uint, nint, int, void>)Find(GlCall.DrawElementsInstanced))(
                171,
                172,
                173,
                174,
                175
            );
            (
                (delegate* unmanaged<uint, uint, uint, nint, int, int, uint, void>)Find(
                    GlCall.DrawElementsInstancedBaseVertexBaseInstance
                )
            )(176, 177, 178, 179, 180, -181, 182);
            ((delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)Find(GlCall.DrawRangeElements))(
                183,
                184,
                185,
                186,
                187,
                188
            );
            ((delegate* unmanaged<uint, void>)Find(GlCall.Enable))(181);
            ((delegate* unmanaged<uint, void>)Find(GlCall.EnableVertexAttribArray))(191);
            ((delegate* unmanaged<void>)Find(GlCall.Flush))();
            ((delegate* unmanaged<uint, void>)Find(GlCall.FrontFace))(201);
            Assert.Equal(0u, ((delegate* unmanaged<uint>)Find(GlCall.GetError))());
            ((delegate* unmanaged<uint, void>)Find(GlCall.InvalidateBufferData))(202);
            ((delegate* unmanaged<float, void>)Find(GlCall.LineWidth))(2.25f);
            ((delegate* unmanaged<uint, int, void>)Find(GlCall.PixelStorei))(211, -212);
            ((delegate* unmanaged<uint, uint, void>)Find(GlCall.PolygonMode))(213, 214);
            ((delegate* unmanaged<float, float, void>)Find(GlCall.PolygonOffset))(1.5f, 4.5f);
            ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find(GlCall.TexImage2D))(
                221,
                222,
                223,
                2,
                1,
                0,
                0x1908,
                0x1401,
                data
            );
            ((delegate* unmanaged<uint, uint, int, void>)Find(GlCall.TexParameteri))(231, 232, -233);
            // A swizzle takes four values, and a filter one.
            ((delegate* unmanaged<uint, uint, void*, void>)Find(GlCall.TexParameteriv))(234, 0x8E46, data);
            ((delegate* unmanaged<uint, uint, void*, void>)Find(GlCall.TexParameteriv))(235, 0x2801, data + 4);
            ((delegate* unmanaged<int, float, void>)Find(GlCall.Uniform1f))(241, 2.5f);
            ((delegate* unmanaged<int, int, void*, void>)Find(GlCall.Uniform1fv))(242, 2, data);
            ((delegate* unmanaged<int, int, void>)Find(GlCall.Uniform1i))(251, 252);
            ((delegate* unmanaged<int, float, float, void>)Find(GlCall.Uniform2f))(261, 3.5f, 4.5f);
            ((delegate* unmanaged<int, float, float, float, float, void>)Find(GlCall.Uniform4f))(271, 1f, 2f, 3f, 4f);
            ((delegate* unmanaged<int, int, void*, void>)Find(GlCall.Uniform4fv))(272, 1, longer);
            ((delegate* unmanaged<int, int, byte, void*, void>)Find(GlCall.UniformMatrix3fv))(273, 1, 0, longer);
            ((delegate* unmanaged<uint, void>)Find(GlCall.UseProgram))(281);
            ((delegate* unmanaged<uint, uint, void>)Find(GlCall.VertexAttribDivisor))(291, 292);
            ((delegate* unmanaged<uint, int, uint, int, nint, void>)Find(GlCall.VertexAttribIPointer))(
                295,
                296,
                297,
                298,
                299
            );
            ((delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find(GlCall.VertexAttribPointer))(
                301,
                302,
                303,
                1,
                304,
                305
            );
            ((delegate* unmanaged<int, int, int, int, void>)Find(GlCall.Viewport))(311, 312, 313, 314);
        }
    }

    [Fact]
    public void PlayingBackMakesEveryCallAgainWithTheSameArgumentsAndData()
    {
        // Nothing is passed on, as NoDriver is not the address of a function and calling it would
        // crash the process.
        var recorded = GlRecorder.Record(CallEach, passesOn: false);
        Assert.Null(recorded.Fault);
        // The recording keeps the driver address given at each look-up. A member of GlCall that
        // CallEach does not look up fails here, so a new member needs a call there as well.
        Assert.All(Enum.GetValues<GlCall>(), call => Assert.Equal(NoDriver, recorded[call]));

        // The second recording hears the first one being played, which makes the two streams
        // comparable.
        var replayed = GlRecorder.Record(
            standIns =>
            {
                foreach (var call in Enum.GetValues<GlCall>())
                    recorded[call] = standIns($"gl{call}", NoDriver);
                recorded.Play();
            },
            passesOn: false
        );
        // The count alone would miss a swapped argument, and the bytes show it.
        Assert.Equal(recorded.Calls, replayed.Calls);
        Assert.Equal(recorded.Bytes, replayed.Bytes);
    }

    [Theory]
    [InlineData("glGenBuffers")]
    [InlineData("glDeleteTextures")]
    [InlineData("glReadPixels")]
    public void ADrawingThatCallsWhatIsNotRecordedCannotBePlayedBack(string function)
    {
        // The function is looked up but not called: outside the painter's route, the look-up is
        // enough to make the recording faulty.
        var recorded = GlRecorder.Record(standIns => standIns(function, NoDriver), passesOn: false);
        Assert.Contains(function, recorded.Fault);
    }

    [Fact]
    public void EveryDrawCallIsCountedOnTheSideOfTheMarkWhereItWasMade()
    {
        // CallEach makes each of these calls once, so their number is the number of draw calls
        // expected. A new draw function whose name starts otherwise would be left out of this
        // list.
        var drawing = Enum.GetValues<GlCall>().Where(call => call.ToString().StartsWith("Draw")).ToArray();
        var everything = GlRecorder.Record(CallEach, passesOn: false);
        Assert.Equal(drawing.Length, everything.DrawCalls);

        var frame = GlRecorder.Record(
            standIns =>
            {
                var clear = (delegate* unmanaged<uint, void>)standIns("glClear", NoDriver);
                var draw = (delegate* unmanaged<uint, int, int, void>)standIns("glDrawArrays", NoDriver);
                var drawRange = (delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)standIns(
                    "glDrawRangeElements",
                    NoDriver
                );
                clear(1);
                draw(4, 0, 3);
                draw(4, 3, 3);
                // The mark is set through a static method, and it falls on the recording that is
                // running.
                GlRecorder.WorldDrawn();
                drawRange(4, 0, 5, 6, 0x1403, 0);
            },
            passesOn: false
        );
        // One clear and two draws come before the mark: 3 calls, 2 of them draw calls. The range
        // drawn after it raises only the totals, to 4 and 3.
        Assert.Equal((Calls: 3, DrawCalls: 2), frame.Marked);
        Assert.Equal((4, 3), (frame.Calls, frame.DrawCalls));
    }

    /// <summary>
    /// The interface painter looks its functions up once, before any recording: those that can be recorded are recorded
    /// then and reach the driver always, and a call of any other one keeps the recording from passing as whole, or where
    /// such calls cannot be counted, the recording says that it may not have seen them all.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePainterIsRecordedThroughWhatItLookedUpAndAnyCallThatIsNotRecordedIsAFault(bool counts)
    {
        using var unrecorded = new CallCounter(counts);
        // The counter given here must also be given to Record below, since that is how a recording
        // learns of calls that went past it.
        var standIns = GlRecorder.ForPainter(unrecorded);
        var driver = (nint)(delegate* unmanaged<uint, void>)&Driver;
        var recorded = (delegate* unmanaged<uint, void>)standIns("glActiveTexture", driver);
        var other = (delegate* unmanaged<uint, void>)standIns("glGenerateMipmap", driver);
        _heard = [];

        // These two calls are made outside any recording. They must reach the driver, and must not
        // show up in the recordings that follow.
        recorded(1);
        other(2);
        var clean = GlRecorder.Record(_ => recorded(3), unrecorded: unrecorded);
        var faulty = GlRecorder.Record(
            _ =>
            {
                recorded(4);
                other(5);
            },
            unrecorded: unrecorded
        );

        // All five calls arrive once and in order, whether or not a recording was running and
        // whether or not the function can be recorded.
        Assert.Equal([1u, 2, 3, 4, 5], _heard);
        // Each recording holds one call. The fifth call reaches the driver but is not part of the
        // stream.
        Assert.Equal((1, 1), (clean.Calls, faulty.Calls));
        // The look-up was made before the recording began, yet the recording still knows the
        // driver address that playback needs.
        Assert.Equal(driver, clean[GlCall.ActiveTexture]);
        // The uncounted call with 2 came before this recording, so it is not held against it.
        Assert.Null(clean.Fault);
        // The counter may be unable to count even when asked to, so the branch follows what it
        // reports and not the test's argument. Without counting there is no fault to name, and
        // both recordings say instead that they may have missed calls.
        if (unrecorded.Counts)
            Assert.Contains("glGenerateMipmap", faulty.Fault);
        else
            Assert.Equal((false, false, null), (clean.AllSeen, faulty.AllSeen, faulty.Fault));
    }

    /// <summary>
    /// A function past the counter's room reaches the driver uncounted, so the recordings from then on say that they
    /// may not have seen every call, while those already given are still counted. The stand-ins' code is never
    /// writable while it can be run.
    /// </summary>
    [Fact]
    public void ACounterOutOfRoomNoLongerClaimsToSeeEveryCallAndItsCodeIsNeverWritableAndRunnable()
    {
        using var unrecorded = new CallCounter(room: 1);
        // Read before the look-ups, because the property turns false once the room has run out.
        var counts = unrecorded.Counts;
        var standIns = GlRecorder.ForPainter(unrecorded);
        var driver = (nint)(delegate* unmanaged<uint, void>)&Driver;
        // Room is taken in the order of the look-ups: this function gets the only place, and the
        // next one finds none.
        var first = (delegate* unmanaged<uint, void>)standIns("glGenerateMipmap", driver);
        var second = (delegate* unmanaged<uint, void>)standIns("glFinish", driver);
        _heard = [];

        var frame = GlRecorder.Record(
            _ =>
            {
                first(1);
                second(2);
            },
            unrecorded: unrecorded
        );

        Assert.Equal([1u, 2], _heard);
        // With no room left, the look-up returns the driver's own address, so calls go straight to
        // it.
        Assert.Equal((nint)second, driver);
        Assert.False(unrecorded.Counts);
        Assert.False(frame.AllSeen);
        // The first function keeps its place and is still counted once. Where counting was
        // impossible from the start, the fault does not name it, and both sides are false.
        Assert.Equal(counts, frame.Fault?.Contains("glGenerateMipmap (1 times)") ?? false);
        // The expected text means readable and executable but not writable, in a private mapping.
        // It is checked only where the counter could make code of its own.
        if (counts)
            Assert.Equal("r-xp", PermissionsAt((nint)first));
    }

    /// <summary>The permissions of the mapping that holds an address, as the system lists them for this process.</summary>
    private static string PermissionsAt(nint address)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // A line begins like "1000-2000 r-xp", followed by fields that are not needed, so
            // three pieces are enough: the range, the permissions and the rest.
            var fields = line.Split(' ', 3);
            var range = fields[0].Split('-');
            // The bounds are hexadecimal without a prefix, which is the form that HexNumber
            // accepts.
            var (start, end) = (
                ulong.Parse(range[0], System.Globalization.NumberStyles.HexNumber),
                ulong.Parse(range[1], System.Globalization.NumberStyles.HexNumber)
            );
            // The end is exclusive. With neighbours 1000-2000 and 2000-3000, the address 2000
            // belongs to the second.
            if ((ulong)address >= start && (ulong)address < end)
                return fields[1];
        }
        // This matches no permission text, so an address outside every mapping fails the
        // comparison with a readable message.
        return "unmapped";
    }
}
