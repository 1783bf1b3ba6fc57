/*
 * Recording code calls Add for each GL call and chains Put and PutData for its arguments, which
 * lands them in one growing byte array. Play walks that array from the start and hands each call
 * to the driver through a table of function addresses, which other code must fill through the
 * indexer before Play or Scrub runs. The bytes hold no types and no argument counts, so what is
 * put after Add must match, in order and width, what Call takes for the same GlCall. Counts, the
 * mark and the changed framebuffers build up while recording; Rewind clears them but keeps the
 * array and the addresses.
 */
using System.Runtime.CompilerServices;

namespace Wumple.Workbench;

/// <summary>
/// OpenGL calls with all the data that they pass, packed one after another: a <see cref="GlCall"/>, then its arguments
/// as the driver takes them. A block of data is its length and its bytes; a length of -1 stands for a null pointer.
/// Playing them back calls the driver and nothing else.
/// </summary>
public sealed unsafe class GlStream
{
    /// <summary>
    /// 65,536 bytes to begin with; MakeRoom grows the array from there.
    /// </summary>
    private const int FirstCapacity = 1 << 16;

    /// <summary>
    /// Indexed by the number of the GlCall, with as many places as the enum has values, so it
    /// relies on those values running from 0 without gaps. A place is zero until its address is
    /// set.
    /// </summary>
    private readonly nint[] _functions = new nint[Enum.GetValues<GlCall>().Length];
    /// <summary>
    /// Only the first Length bytes count. Whatever lies beyond them may be left over from an
    /// earlier, longer recording, because Rewind does not wipe the array.
    /// </summary>
    private byte[] _bytes = new byte[FirstCapacity];

    /// <summary>How many bytes the calls take.</summary>
    public int Length { get; private set; }

    /// <summary>
    /// A view of the array and not a copy: recording after a Rewind writes over the same bytes, and
    /// once MakeRoom has grown the array an older view still looks at the old one.
    /// </summary>
    public ReadOnlySpan<byte> Bytes => _bytes.AsSpan(0, Length);

    /// <summary>
    /// Raised by Add alone, so neither Play nor the driver calls that Scrub makes alter it.
    /// </summary>
    public int Calls { get; private set; }

    /// <summary>How many of the calls draw: every pass's, the shadows' and the finish's as well as the scene's.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many calls were made, and how many of them drew, before the mark: those of the world.</summary>
    public (int Calls, int DrawCalls)? Marked { get; private set; }

    /// <summary>
    /// Whether every call was seen. Where the calls of functions that are not recorded cannot be counted, some may have
    /// been made unseen, and so be missing from the counts and from the playback.
    /// </summary>
    public bool AllSeen { get; set; } = true;

    /// <summary>Why the calls cannot be played back as they were made, if they cannot.</summary>
    public string? Fault { get; set; }

    /// <summary>Whether calls that are being recorded go on to the driver.</summary>
    public bool PassesOn { get; private set; } = true;

    /// <summary>The driver's address of a function.</summary>
    public nint this[GlCall call]
    {
        get => _functions[(int)call];
        set => _functions[(int)call] = value;
    }

    /// <summary>The framebuffer that calls draw on, as far as the calls so far tell.</summary>
    public uint DrawnOn { get; set; }

    /// <summary>The framebuffers that the calls clear, draw on or copy to.</summary>
    public HashSet<uint> Changed { get; } = [];

    /// <summary>Forgets all calls, to be recorded over.</summary>
    public void Rewind(bool passesOn)
    {
        (Length, Calls, DrawCalls, Marked, Fault, AllSeen, DrawnOn, PassesOn) = (
            0,
            0,
            0,
            null,
            null,
            true,
            0,
            passesOn
        );
        // The set has no setter and so cannot join the assignment above. Left full, it would make
        // Scrub clear framebuffers that only an earlier recording touched.
        Changed.Clear();
    }

    /// <summary>Marks the end of the calls of one part of the drawing, the world, and the start of the next.</summary>
    public void Mark() => Marked = (Calls, DrawCalls);

    /// <summary>Whether a call draws.</summary>
    public static bool Draws(GlCall call) =>
        call
            is GlCall.DrawArrays
                or GlCall.DrawArraysInstanced
                or GlCall.DrawElementsInstanced
                or GlCall.DrawElementsInstancedBaseVertexBaseInstance
                or GlCall.DrawRangeElements;

    /// <summary>Starts a call; its arguments follow.</summary>
    public GlStream Add(GlCall call)
    {
        var draws = Draws(call);
        // A clear and a blit change the framebuffer without counting as draws. DrawnOn is read at
        // this moment, so a new binding must be stored there before the call that draws on it is
        // added. With DrawnOn at 3, a Clear followed by a DrawArrays leaves 3 in Changed, Calls up
        // by 2 and DrawCalls up by 1.
        if (draws || call is GlCall.Clear or GlCall.BlitFramebuffer)
            Changed.Add(DrawnOn);
        if (draws)
            DrawCalls++;
        Calls++;
        // The call takes a single byte, which Play reads back as one, so GlCall values have to
        // stay below 256. The stream itself is returned so that the arguments can be chained on.
        return Put((byte)call);
    }

    /// <summary>
    /// Fills everything that the calls change with a colour that no frame shows, so that whatever they then fail to
    /// draw again shows.
    /// </summary>
    public void Scrub()
    {
        // The colour, stencil and depth bits of glClear, in that order.
        const uint everything = 0x4000 | 0x0400 | 0x0100;
        const uint framebuffer = 0x8D40;
        // glClear obeys the write masks, so the colour and depth masks are opened first; a mask
        // left shut by the last frame would keep the old picture. These calls go straight to the
        // driver and are not recorded. The masks, the clear colour and the last framebuffer bound
        // stay as they are set here.
        const byte yes = 1;
        ((delegate* unmanaged<byte, byte, byte, byte, void>)this[GlCall.ColorMask])(yes, yes, yes, yes);
        ((delegate* unmanaged<byte, void>)this[GlCall.DepthMask])(yes);
        ((delegate* unmanaged<float, float, float, float, void>)this[GlCall.ClearColor])(1f, 0f, 1f, 0.5f);
        // With nothing in Changed no framebuffer is bound or cleared, though the masks and the
        // clear colour have been set by then.
        foreach (var changed in Changed)
        {
            ((delegate* unmanaged<uint, uint, void>)this[GlCall.BindFramebuffer])(framebuffer, changed);
            ((delegate* unmanaged<uint, void>)this[GlCall.Clear])(everything);
        }
    }

    /// <summary>
    /// Writes the raw bytes of the value, as many as its type has. The type inferred at the call
    /// decides the width: a literal 1 is an int and takes four bytes, and where Call takes a byte,
    /// the other three would be read as what follows.
    /// </summary>
    public GlStream Put<T>(T value)
        where T : unmanaged
    {
        // Room has to be made first: the write below is checked only for its first byte, and
        // growing swaps the array that the reference points into.
        MakeRoom(sizeof(T));
        // Calls of one byte and blocks of any length put the values at odd offsets, hence the
        // unaligned write.
        Unsafe.WriteUnaligned(ref _bytes[Length], value);
        Length += sizeof(T);
        return this;
    }

    /// <summary>
    /// Copies the block while recording, so the caller may reuse its memory afterwards. In a 64-bit
    /// process 12 bytes of data take 20 in the stream, 8 for the length and 12 for the content, and
    /// a null pointer takes 8. A block of size 0 that is not null keeps its length of 0 and comes
    /// back as a pointer that is not null.
    /// </summary>
    public GlStream PutData(void* data, nint size)
    {
        // The cast keeps the marker as wide as a real length; a bare -1 would be put as an int,
        // and TakeData would read past it.
        if (data is null)
            return Put((nint)(-1));

        Put(size);
        // A size beyond the range of int throws here, which is why the casts below can go
        // unchecked.
        MakeRoom(checked((int)size));
        new ReadOnlySpan<byte>(data, (int)size).CopyTo(_bytes.AsSpan(Length));
        Length += (int)size;
        return this;
    }

    /// <summary>Makes every call again, with the same arguments and the same data, in the same order.</summary>
    public void Play()
    {
        // Both arrays stay pinned for the whole playback, since TakeData gives the driver pointers
        // into the stream itself.
        fixed (byte* first = _bytes)
        fixed (nint* functions = _functions)
        {
            var end = first + Length;
            // The loop has no step of its own: Call moves the position past the arguments. A case
            // that takes a byte too few or too many makes the next byte read as a call be the
            // wrong one. Nothing is used up, so the same recording can be played repeatedly.
            for (var at = first; at < end; )
            {
                var call = (GlCall)(*at++);
                Call(functions[(int)call], call, ref at);
            }
        }
    }

    /// <summary>
    /// The counterpart of Put: it reads as many bytes as the type has and moves on by as many, with
    /// no check against the end of the stream.
    /// </summary>
    private static T Take<T>(ref byte* at)
        where T : unmanaged
    {
        var value = Unsafe.ReadUnaligned<T>(at);
        at += sizeof(T);
        return value;
    }

    /// <summary>
    /// The counterpart of PutData. The pointer returned leads into the stream, not to a copy, so it
    /// holds only while Play keeps the array pinned.
    /// </summary>
    private static void* TakeData(ref byte* at)
    {
        var size = Take<nint>(ref at);
        if (size < 0)
            return null;

        // Kept before the position moves on, so that the driver gets the start of the block and
        // the next argument is read from behind it.
        var data = at;
        at += size;
        return data;
    }

    /// <summary>Arguments are read in the order that they are written, as C# evaluates them from left to right.</summary>
    private static void Call(nint function, GlCall call, ref byte* at)
    {
        // Cases are grouped by the native signature, so calls sharing a case must agree in the
        // number, width and kind of their arguments. A new GlCall needs a case here that takes
        // exactly what its recorder puts.
        switch (call)
        {
            case GlCall.ActiveTexture
            or GlCall.BindVertexArray
            or GlCall.BlendEquation
            or GlCall.Clear
            or GlCall.CullFace
            or GlCall.DepthFunc
            or GlCall.Disable
            or GlCall.Enable
            or GlCall.EnableVertexAttribArray
            or GlCall.FrontFace
            or GlCall.UseProgram
            or GlCall.DisableVertexAttribArray
            or GlCall.InvalidateBufferData:
                ((delegate* unmanaged<uint, void>)function)(Take<uint>(ref at));
                break;
            case GlCall.BindBuffer
            or GlCall.BindFramebuffer
            or GlCall.BindSampler
            or GlCall.BindTexture
            or GlCall.VertexAttribDivisor
            or GlCall.BlendFunc
            or GlCall.PolygonMode:
                ((delegate* unmanaged<uint, uint, void>)function)(Take<uint>(ref at), Take<uint>(ref at));
                break;
            case GlCall.PixelStorei:
                ((delegate* unmanaged<uint, int, void>)function)(Take<uint>(ref at), Take<int>(ref at));
                break;
            case GlCall.BindBufferBase:
                ((delegate* unmanaged<uint, uint, uint, void>)function)(
                    Take<uint>(ref at),
                    Take<uint>(ref at),
                    Take<uint>(ref at)
                );
                break;
            case GlCall.BlendFuncSeparate:
                ((delegate* unmanaged<uint, uint, uint, uint, void>)function)(
                    Take<uint>(ref at),
                    Take<uint>(ref at),
                    Take<uint>(ref at),
                    Take<uint>(ref at)
                );
                break;
            case GlCall.TexParameteri:
                ((delegate* unmanaged<uint, uint, int, void>)function)(
                    Take<uint>(ref at),
                    Take<uint>(ref at),
                    Take<int>(ref at)
                );
                break;
            // A GL boolean is one byte wide, so it must be recorded as a byte and not as an int.
            case GlCall.DepthMask:
                ((delegate* unmanaged<byte, void>)function)(Take<byte>(ref at));
                break;
            case GlCall.ColorMask:
                ((delegate* unmanaged<byte, byte, byte, byte, void>)function)(
                    Take<byte>(ref at),
                    Take<byte>(ref at),
                    Take<byte>(ref at),
                    Take<byte>(ref at)
                );
                break;
            case GlCall.Viewport:
                ((delegate* unmanaged<int, int, int, int, void>)function)(
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at)
                );
                break;
            case GlCall.BlendColor or GlCall.ClearColor:
                ((delegate* unmanaged<float, float, float, float, void>)function)(
                    Take<float>(ref at),
                    Take<float>(ref at),
                    Take<float>(ref at),
                    Take<float>(ref at)
                );
                break;
            case GlCall.PolygonOffset:
                ((delegate* unmanaged<float, float, void>)function)(Take<float>(ref at), Take<float>(ref at));
                break;
            case GlCall.Flush:
                ((delegate* unmanaged<void>)function)();
                break;
            // The call is repeated for the driver's sake only; the error it returns is dropped, so
            // playback does not report GL errors.
            case GlCall.GetError:
                _ = ((delegate* unmanaged<uint>)function)();
                break;
            case GlCall.LineWidth:
                ((delegate* unmanaged<float, void>)function)(Take<float>(ref at));
                break;
            // The size is in the stream twice, once as the driver's argument and once as the
            // length before the block. In a 64-bit process an update of 16 bytes takes 45: 1 for
            // the call, 4, 8 and 8 for the arguments, 8 for the length and 16 of data.
            case GlCall.BufferSubData:
                ((delegate* unmanaged<uint, nint, nint, void*, void>)function)(
                    Take<uint>(ref at),
                    Take<nint>(ref at),
                    Take<nint>(ref at),
                    TakeData(ref at)
                );
                break;
            case GlCall.TexParameteriv:
                ((delegate* unmanaged<uint, uint, void*, void>)function)(
                    Take<uint>(ref at),
                    Take<uint>(ref at),
                    TakeData(ref at)
                );
                break;
            // The second argument counts elements, while the length before the block counts bytes:
            // for Uniform4fv a count of 2 makes the driver read 32 bytes, which the block must
            // hold.
            case GlCall.Uniform1fv or GlCall.Uniform4fv:
                ((delegate* unmanaged<int, int, void*, void>)function)(
                    Take<int>(ref at),
                    Take<int>(ref at),
                    TakeData(ref at)
                );
                break;
            case GlCall.UniformMatrix3fv:
                ((delegate* unmanaged<int, int, byte, void*, void>)function)(
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<byte>(ref at),
                    TakeData(ref at)
                );
                break;
            // The last argument is carried as a bare number, an offset into the bound buffer. It
            // is not a block, so nothing that it might point to is in the stream.
            case GlCall.VertexAttribIPointer:
                ((delegate* unmanaged<uint, int, uint, int, nint, void>)function)(
                    Take<uint>(ref at),
                    Take<int>(ref at),
                    Take<uint>(ref at),
                    Take<int>(ref at),
                    Take<nint>(ref at)
                );
                break;
            case GlCall.DrawRangeElements:
                ((delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)function)(
                    Take<uint>(ref at),
                    Take<uint>(ref at),
                    Take<uint>(ref at),
                    Take<int>(ref at),
                    Take<uint>(ref at),
                    Take<nint>(ref at)
                );
                break;
            case GlCall.DrawElementsInstancedBaseVertexBaseInstance:
                ((delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)function)(
                    Take<uint>(ref at),
                    Take<int>(ref at),
                    Take<uint>(ref at),
                    Take<nint>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<uint>(ref at)
                );
                break;
            case GlCall.Uniform1f:
                ((delegate* unmanaged<int, float, void>)function)(Take<int>(ref at), Take<float>(ref at));
                break;
            case GlCall.Uniform1i:
                ((delegate* unmanaged<int, int, void>)function)(Take<int>(ref at), Take<int>(ref at));
                break;
            case GlCall.Uniform2f:
                ((delegate* unmanaged<int, float, float, void>)function)(
                    Take<int>(ref at),
                    Take<float>(ref at),
                    Take<float>(ref at)
                );
                break;
            case GlCall.Uniform4f:
                ((delegate* unmanaged<int, float, float, float, float, void>)function)(
                    Take<int>(ref at),
                    Take<float>(ref at),
                    Take<float>(ref at),
                    Take<float>(ref at),
                    Take<float>(ref at)
                );
                break;
            // The block stands between the size and the usage, so the usage can be found only
            // after TakeData has skipped the content. A null block still reaches the driver with
            // its size, which reserves storage without filling it.
            case GlCall.BufferData:
                ((delegate* unmanaged<uint, nint, void*, uint, void>)function)(
                    Take<uint>(ref at),
                    Take<nint>(ref at),
                    TakeData(ref at),
                    Take<uint>(ref at)
                );
                break;
            case GlCall.VertexAttribPointer:
                ((delegate* unmanaged<uint, int, uint, byte, int, nint, void>)function)(
                    Take<uint>(ref at),
                    Take<int>(ref at),
                    Take<uint>(ref at),
                    Take<byte>(ref at),
                    Take<int>(ref at),
                    Take<nint>(ref at)
                );
                break;
            case GlCall.DrawElementsInstanced:
                ((delegate* unmanaged<uint, int, uint, nint, int, void>)function)(
                    Take<uint>(ref at),
                    Take<int>(ref at),
                    Take<uint>(ref at),
                    Take<nint>(ref at),
                    Take<int>(ref at)
                );
                break;
            case GlCall.DrawArraysInstanced:
                ((delegate* unmanaged<uint, int, int, int, void>)function)(
                    Take<uint>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at)
                );
                break;
            case GlCall.DrawArrays:
                ((delegate* unmanaged<uint, int, int, void>)function)(
                    Take<uint>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at)
                );
                break;
            case GlCall.BlitFramebuffer:
                ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)function)(
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<uint>(ref at),
                    Take<uint>(ref at)
                );
                break;
            // How the driver reads the pixels depends on the PixelStorei calls played before this
            // one. A null block makes the texture's storage without content.
            case GlCall.TexImage2D:
                ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)function)(
                    Take<uint>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<int>(ref at),
                    Take<uint>(ref at),
                    Take<uint>(ref at),
                    TakeData(ref at)
                );
                break;
            default:
                // Reached when the byte read matches no case above, be it a GlCall that has none
                // or a position that has slipped. The calls before it have already gone to the
                // driver.
                throw new InvalidOperationException($"The stream is broken at a {call}.");
        }
    }

    /// <summary>
    /// Grows to twice the size, or to just what is needed if that is more. With 65,530 of 65,536
    /// bytes used, 8 more give an array of 131,072, while a block of 200,000 gives one of 265,530.
    /// </summary>
    private void MakeRoom(int bytes)
    {
        if (Length + bytes > _bytes.Length)
            Array.Resize(ref _bytes, Math.Max(_bytes.Length * 2, Length + bytes));
    }
}
