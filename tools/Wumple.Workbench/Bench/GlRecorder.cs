using System.Runtime.InteropServices;

namespace Wumple.Workbench;

/// <summary>
/// Records the OpenGL calls that drawing makes. It stands in for each function that the drawing asks for,
/// writes every call with the data that it passes to a <see cref="GlStream"/>, and passes the call on to the driver
/// unless the stream says not to.
/// </summary>
public static unsafe class GlRecorder
{
    /// <summary>
    /// With UnsignedByte this is the one pairing of layout and type for which BytesAPixel gives the
    /// true size of a texture's pixels; TexImage2D checks for the pair before it trusts that size.
    /// </summary>
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;
    private const int BytesAPixel = 4;
    /// <summary>
    /// Binding to this target sets the framebuffer for both reading and drawing, while
    /// DrawFramebuffer sets only the one drawn on. BindFramebuffer needs both to know where drawing
    /// goes.
    /// </summary>
    private const uint Framebuffer = 0x8D40;
    private const uint DrawFramebuffer = 0x8CA9;

    /// <summary>
    /// The texture parameters that TextureValues treats as four values long; any other name counts
    /// as one value. A further parameter with several values has to be added there, or only its
    /// first four bytes are recorded.
    /// </summary>
    private const uint TextureSwizzle = 0x8E46;
    private const uint TextureBorderColour = 0x1004;
    /// <summary>
    /// Values in a colour or a four-part vector: it sizes the long texture parameters and the
    /// vectors of Uniform4fv.
    /// </summary>
    private const int Colour = 4;
    /// <summary>
    /// Floats in a matrix of three by three, so one matrix takes 9 * 4 = 36 bytes.
    /// </summary>
    private const int Matrix3 = 9;

    /// <summary>The driver calls a stand-in with nothing but the call's own arguments, so the stream is kept here.</summary>
    [ThreadStatic]
    private static GlStream? _recording;

    /// <summary>
    /// The driver's address of each function that a stand-in was given for on this thread, which is the thread that
    /// draws. The interface painter looks its functions up once, before any recording, and calls them whether or not one
    /// is being made.
    /// </summary>
    [ThreadStatic]
    private static nint[]? _drivers;

    /// <summary>
    /// Made on first use by each thread, because an initialiser on a thread-static field runs for
    /// one thread only. The table is indexed by the number of the GlCall, so the members must be
    /// numbered from nought without gaps for the length to fit.
    /// </summary>
    private static nint[] Drivers => _drivers ??= new nint[Enum.GetValues<GlCall>().Length];

    private static bool PassesOn => _recording?.PassesOn ?? true;

    /// <summary>The calls of some drawing, such as a frame of the world. Its fault says whether they can be played back.</summary>
    /// <param name="draw">Draws, calling each OpenGL function where the stand-ins that it is given send it.</param>
    /// <param name="into">A stream to record over, rather than a new one.</param>
    /// <param name="passesOn">Whether the calls reach the driver, and so draw; without, only the game does its work.</param>
    /// <param name="unrecorded">
    /// Counts the calls of the functions that <see cref="ForPainter"/> could give no stand-in for, any of which is a
    /// fault. Where it cannot count them, the stream says that not all calls may have been seen.
    /// </param>
    public static GlStream Record(
        Action<Func<string, nint, nint>> draw,
        GlStream? into = null,
        bool passesOn = true,
        CallCounter? unrecorded = null
    )
    {
        var stream = _recording = into ?? new GlStream();
        stream.Rewind(passesOn);
        // Calls that the painter made before this recording would otherwise be counted against it
        // and reported as a fault.
        unrecorded?.Clear();
        try
        {
            // The lookup is good only while this runs, because StandIn writes into the open
            // stream.
            draw(StandIn);
        }
        finally
        {
            // Done even when the drawing throws. Otherwise later calls on this thread would still
            // be written to the stream and, where it does not pass calls on, would be kept from
            // the driver.
            _recording = null;
        }
        // StandIn enters an address in the stream only for a function looked up during this
        // recording. The painter looked its functions up earlier, so theirs are filled in here
        // from the thread's table. If the painter took glScissor-like functions early and the
        // drawing never asks for them, their entries are nought until this loop. Addresses already
        // present are kept, and a function never handed out on this thread stays nought.
        for (var call = 0; call < Drivers.Length; call++)
            if (stream[(GlCall)call] == 0)
                stream[(GlCall)call] = Drivers[call];
        // The pattern matches when at least one uncounted-for function was called, and names only
        // the first, in the order in which the counter was given them. A fault noted during the
        // drawing is kept, as it came first.
        if (unrecorded?.Called() is [var (name, calls), ..])
            stream.Fault ??= $"The interface calls {name} ({calls} times), which is not recorded.";
        // Reached only with a counter that cannot count or has missed a function. With no counter
        // at all the pattern fails and AllSeen is left as it was.
        if (unrecorded is { Counts: false })
            stream.AllSeen = false;
        // A stream comes back even when it has a fault, so the caller must look at Fault and
        // AllSeen before relying on it.
        return stream;
    }

    /// <summary>Says that the world is drawn, and that the calls from here on are its interface's.</summary>
    public static void WorldDrawn() => _recording?.Mark();

    /// <summary>
    /// The stand-ins to give the interface painter as it starts: each function that can be recorded is recorded
    /// whenever a recording is made, and every other one is counted by <paramref name="unrecorded"/>. A function that
    /// the driver lacks stays missing, so that the painter does without it as it would in the game.
    /// </summary>
    public static Func<string, nint, nint> ForPainter(CallCounter unrecorded) =>
        (name, driver) =>
        {
            if (driver == 0)
                return 0;
            // What comes back may be the driver's own address, when the counter cannot count. The
            // painter works either way, and Record learns of it through Counts.
            if (!IsRecorded(name, out var call))
                return unrecorded.Through(name, driver);
            Drivers[(int)call] = driver;
            return StandInFor(call);
        };

    /// <summary>
    /// Matches a name to a GlCall by dropping its "gl" and comparing the rest with the member
    /// names, letter case included. "glBindBuffer" gives GlCall.BindBuffer, while "glScissor" gives
    /// false unless GlCall has a Scissor. The member names must thus be spelt just as OpenGL spells
    /// its functions.
    /// </summary>
    private static bool IsRecorded(string name, out GlCall call)
    {
        // A name without the prefix never reaches TryParse, which would otherwise set this. The
        // value means nothing when the result is false.
        call = default;
        return name.StartsWith("gl", StringComparison.Ordinal) && Enum.TryParse(name[2..], out call);
    }

    /// <summary>
    /// The lookup that Record hands to the drawing. Unlike the painter's, it runs with a stream
    /// open, so it can note an unknown function as a fault at once, on being looked up and not only
    /// when called.
    /// </summary>
    private static nint StandIn(string name, nint driver)
    {
        if (!IsRecorded(name, out var call))
        {
            // Only the first unknown function is named. The drawing still gets the driver's
            // function and so can go on, but its calls to that one bypass the stream.
            _recording!.Fault ??= $"The drawing calls {name}, which is not recorded.";
            return driver;
        }
        Drivers[(int)call] = _recording![call] = driver;
        return StandInFor(call);
    }

    private static nint Driver(GlCall call) => Drivers[(int)call];

    /// <summary>How many values of four bytes a texture parameter takes.</summary>
    private static int TextureValues(uint name) => name is TextureSwizzle or TextureBorderColour ? Colour : 1;

    /// <summary>
    /// Gives the native address of the method for a call. The compiler checks each signature here
    /// against its method, but not the casts of the driver's address in the methods, so those must
    /// be kept in step by hand. A GlCall without an arm throws when it is looked up, not when it is
    /// drawn with.
    /// </summary>
    private static nint StandInFor(GlCall call) =>
        call switch
        {
            GlCall.ActiveTexture => (nint)(delegate* unmanaged<uint, void>)&ActiveTexture,
            GlCall.BindBuffer => (nint)(delegate* unmanaged<uint, uint, void>)&BindBuffer,
            GlCall.BindBufferBase => (nint)(delegate* unmanaged<uint, uint, uint, void>)&BindBufferBase,
            GlCall.BindFramebuffer => (nint)(delegate* unmanaged<uint, uint, void>)&BindFramebuffer,
            GlCall.BindSampler => (nint)(delegate* unmanaged<uint, uint, void>)&BindSampler,
            GlCall.BindTexture => (nint)(delegate* unmanaged<uint, uint, void>)&BindTexture,
            GlCall.BindVertexArray => (nint)(delegate* unmanaged<uint, void>)&BindVertexArray,
            GlCall.BlendColor => (nint)(delegate* unmanaged<float, float, float, float, void>)&BlendColor,
            GlCall.BlendEquation => (nint)(delegate* unmanaged<uint, void>)&BlendEquation,
            GlCall.BlendFuncSeparate => (nint)(delegate* unmanaged<uint, uint, uint, uint, void>)&BlendFuncSeparate,
            GlCall.BlitFramebuffer => (nint)
                (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)&BlitFramebuffer,
            GlCall.BufferData => (nint)(delegate* unmanaged<uint, nint, void*, uint, void>)&BufferData,
            GlCall.Clear => (nint)(delegate* unmanaged<uint, void>)&Clear,
            GlCall.ClearColor => (nint)(delegate* unmanaged<float, float, float, float, void>)&ClearColor,
            GlCall.ColorMask => (nint)(delegate* unmanaged<byte, byte, byte, byte, void>)&ColorMask,
            GlCall.CullFace => (nint)(delegate* unmanaged<uint, void>)&CullFace,
            GlCall.DepthFunc => (nint)(delegate* unmanaged<uint, void>)&DepthFunc,
            GlCall.DepthMask => (nint)(delegate* unmanaged<byte, void>)&DepthMask,
            GlCall.Disable => (nint)(delegate* unmanaged<uint, void>)&Disable,
            GlCall.DrawArrays => (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays,
            GlCall.DrawArraysInstanced => (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced,
            GlCall.DrawElementsInstanced => (nint)
                (delegate* unmanaged<uint, int, uint, nint, int, void>)&DrawElementsInstanced,
            GlCall.Enable => (nint)(delegate* unmanaged<uint, void>)&Enable,
            GlCall.EnableVertexAttribArray => (nint)(delegate* unmanaged<uint, void>)&EnableVertexAttribArray,
            GlCall.Flush => (nint)(delegate* unmanaged<void>)&Flush,
            GlCall.FrontFace => (nint)(delegate* unmanaged<uint, void>)&FrontFace,
            GlCall.PixelStorei => (nint)(delegate* unmanaged<uint, int, void>)&PixelStorei,
            GlCall.PolygonOffset => (nint)(delegate* unmanaged<float, float, void>)&PolygonOffset,
            GlCall.TexImage2D => (nint)
                (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)&TexImage2D,
            GlCall.TexParameteri => (nint)(delegate* unmanaged<uint, uint, int, void>)&TexParameteri,
            GlCall.Uniform1f => (nint)(delegate* unmanaged<int, float, void>)&Uniform1f,
            GlCall.Uniform1i => (nint)(delegate* unmanaged<int, int, void>)&Uniform1i,
            GlCall.Uniform2f => (nint)(delegate* unmanaged<int, float, float, void>)&Uniform2f,
            GlCall.Uniform4f => (nint)(delegate* unmanaged<int, float, float, float, float, void>)&Uniform4f,
            GlCall.UseProgram => (nint)(delegate* unmanaged<uint, void>)&UseProgram,
            GlCall.VertexAttribDivisor => (nint)(delegate* unmanaged<uint, uint, void>)&VertexAttribDivisor,
            GlCall.VertexAttribPointer => (nint)
                (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)&VertexAttribPointer,
            GlCall.Viewport => (nint)(delegate* unmanaged<int, int, int, int, void>)&Viewport,
            GlCall.BlendFunc => (nint)(delegate* unmanaged<uint, uint, void>)&BlendFunc,
            GlCall.BufferSubData => (nint)(delegate* unmanaged<uint, nint, nint, void*, void>)&BufferSubData,
            GlCall.DisableVertexAttribArray => (nint)(delegate* unmanaged<uint, void>)&DisableVertexAttribArray,
            GlCall.DrawElementsInstancedBaseVertexBaseInstance => (nint)
                (delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)
                    &DrawElementsInstancedBaseVertexBaseInstance,
            GlCall.DrawRangeElements => (nint)
                (delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)&DrawRangeElements,
            GlCall.GetError => (nint)(delegate* unmanaged<uint>)&GetError,
            GlCall.InvalidateBufferData => (nint)(delegate* unmanaged<uint, void>)&InvalidateBufferData,
            GlCall.LineWidth => (nint)(delegate* unmanaged<float, void>)&LineWidth,
            GlCall.PolygonMode => (nint)(delegate* unmanaged<uint, uint, void>)&PolygonMode,
            GlCall.TexParameteriv => (nint)(delegate* unmanaged<uint, uint, int*, void>)&TexParameteriv,
            GlCall.Uniform1fv => (nint)(delegate* unmanaged<int, int, float*, void>)&Uniform1fv,
            GlCall.Uniform4fv => (nint)(delegate* unmanaged<int, int, float*, void>)&Uniform4fv,
            GlCall.UniformMatrix3fv => (nint)(delegate* unmanaged<int, int, byte, float*, void>)&UniformMatrix3fv,
            GlCall.VertexAttribIPointer => (nint)
                (delegate* unmanaged<uint, int, uint, int, nint, void>)&VertexAttribIPointer,
            _ => throw new ArgumentOutOfRangeException(nameof(call)),
        };

    private static void Forward(GlCall call, uint a)
    {
        _recording?.Add(call).Put(a);
        if (PassesOn)
            ((delegate* unmanaged<uint, void>)Driver(call))(a);
    }

    /// <summary>
    /// The same for two unsigned arguments. Calls with signed, float or byte arguments have bodies
    /// of their own, as the driver must be called with its exact signature.
    /// </summary>
    private static void Forward(GlCall call, uint a, uint b)
    {
        _recording?.Add(call).Put(a).Put(b);
        if (PassesOn)
            ((delegate* unmanaged<uint, uint, void>)Driver(call))(a, b);
    }

    /// <summary>
    /// The size is in bytes and is written before the data, so it is known ahead of them. OpenGL
    /// lets the data be null, to reserve room without filling it; the null is then handed to
    /// PutData along with the full size.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BufferData(uint target, nint size, void* data, uint usage)
    {
        _recording?.Add(GlCall.BufferData).Put(target).Put(size).PutData(data, size).Put(usage);
        if (PassesOn)
            ((delegate* unmanaged<uint, nint, void*, uint, void>)Driver(GlCall.BufferData))(target, size, data, usage);
    }

    /// <summary>Only pixels of four bytes are ever sent, and rows of four bytes a pixel need no padding.</summary>
    [UnmanagedCallersOnly]
    private static void TexImage2D(
        uint target,
        int level,
        int format,
        int width,
        int height,
        int border,
        uint layout,
        uint type,
        void* pixels
    )
    {
        // Null pixels only reserve the texture's storage, so their layout does not matter. Any
        // other layout marks the recording with a fault, but the call is still written and passed
        // on.
        if (pixels is not null && (layout, type) != (Rgba, UnsignedByte))
            _recording?.Fault ??= "The drawing sends a texture in a layout that is not recorded.";
        // The width is widened before multiplying, so a large texture does not overflow an int:
        // 32768 * 32768 * 4 is 4,294,967,296 bytes. A texture of 16 by 16 gives 1,024.
        _recording
            ?.Add(GlCall.TexImage2D)
            .Put(target)
            .Put(level)
            .Put(format)
            .Put(width)
            .Put(height)
            .Put(border)
            .Put(layout)
            .Put(type)
            .PutData(pixels, (nint)width * height * BytesAPixel);
        if (PassesOn)
            ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Driver(GlCall.TexImage2D))(
                target,
                level,
                format,
                width,
                height,
                border,
                layout,
                type,
                pixels
            );
    }

    /// <summary>
    /// Later texture binds apply to the unit picked here, so the two kinds of call mean the same
    /// only if their order is kept.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void ActiveTexture(uint a) => Forward(GlCall.ActiveTexture, a);

    /// <summary>
    /// Nought is a valid argument and unbinds the current vertex array; it is recorded like any
    /// other.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BindVertexArray(uint a) => Forward(GlCall.BindVertexArray, a);

    [UnmanagedCallersOnly]
    private static void BlendEquation(uint a) => Forward(GlCall.BlendEquation, a);

    /// <summary>
    /// The argument is a mask of the buffers to clear. The colour used is the one last set through
    /// ClearColor, which is a recorded call of its own.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Clear(uint a) => Forward(GlCall.Clear, a);

    [UnmanagedCallersOnly]
    private static void CullFace(uint a) => Forward(GlCall.CullFace, a);

    [UnmanagedCallersOnly]
    private static void DepthFunc(uint a) => Forward(GlCall.DepthFunc, a);

    [UnmanagedCallersOnly]
    private static void Disable(uint a) => Forward(GlCall.Disable, a);

    [UnmanagedCallersOnly]
    private static void Enable(uint a) => Forward(GlCall.Enable, a);

    /// <summary>
    /// Changes the vertex array that is bound at the time, so it depends on the BindVertexArray
    /// before it.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void EnableVertexAttribArray(uint a) => Forward(GlCall.EnableVertexAttribArray, a);

    [UnmanagedCallersOnly]
    private static void FrontFace(uint a) => Forward(GlCall.FrontFace, a);

    /// <summary>
    /// The uniform calls that follow set values in this program, and their locations belong to it
    /// alone.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void UseProgram(uint a) => Forward(GlCall.UseProgram, a);

    [UnmanagedCallersOnly]
    private static void BindBuffer(uint a, uint b) => Forward(GlCall.BindBuffer, a, b);

    /// <summary>
    /// Besides recording the call, keeps the stream's DrawnOn at the framebuffer last bound for
    /// drawing.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BindFramebuffer(uint target, uint framebuffer)
    {
        // The "or" belongs to the pattern, so this reads as either target, and a recording open.
        // Binding for reading only leaves DrawnOn alone. It is set even when the call is not
        // passed on.
        if (target is Framebuffer or DrawFramebuffer && _recording is { } stream)
            stream.DrawnOn = framebuffer;
        Forward(GlCall.BindFramebuffer, target, framebuffer);
    }

    /// <summary>
    /// The first argument is the number of a texture unit counted from nought, unlike
    /// ActiveTexture, which takes an enum.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BindSampler(uint a, uint b) => Forward(GlCall.BindSampler, a, b);

    /// <summary>
    /// The first argument is the kind of texture, not the unit, which comes from the last
    /// ActiveTexture.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BindTexture(uint a, uint b) => Forward(GlCall.BindTexture, a, b);

    /// <summary>
    /// A divisor of nought moves the attribute on for each vertex; one moves it on for each
    /// instance.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void VertexAttribDivisor(uint a, uint b) => Forward(GlCall.VertexAttribDivisor, a, b);

    /// <summary>
    /// The value is signed, so the two-argument Forward does not fit. The setting governs how later
    /// texture uploads read their rows from memory.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void PixelStorei(uint name, int value)
    {
        _recording?.Add(GlCall.PixelStorei).Put(name).Put(value);
        if (PassesOn)
            ((delegate* unmanaged<uint, int, void>)Driver(GlCall.PixelStorei))(name, value);
    }

    /// <summary>
    /// Binds the buffer to the numbered slot and also to the general target, so a later BufferData
    /// on that target writes to this buffer.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BindBufferBase(uint target, uint index, uint buffer)
    {
        _recording?.Add(GlCall.BindBufferBase).Put(target).Put(index).Put(buffer);
        if (PassesOn)
            ((delegate* unmanaged<uint, uint, uint, void>)Driver(GlCall.BindBufferBase))(target, index, buffer);
    }

    /// <summary>
    /// Factors for colour come first and those for alpha after, each as source then destination.
    /// All four have the same type, so a swap would compile unnoticed.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BlendFuncSeparate(
        uint sourceColor,
        uint destinationColor,
        uint sourceAlpha,
        uint destinationAlpha
    )
    {
        _recording
            ?.Add(GlCall.BlendFuncSeparate)
            .Put(sourceColor)
            .Put(destinationColor)
            .Put(sourceAlpha)
            .Put(destinationAlpha);
        if (PassesOn)
            ((delegate* unmanaged<uint, uint, uint, uint, void>)Driver(GlCall.BlendFuncSeparate))(
                sourceColor,
                destinationColor,
                sourceAlpha,
                destinationAlpha
            );
    }

    /// <summary>
    /// Takes a single value directly; parameters given through a pointer go to TexParameteriv.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void TexParameteri(uint target, uint name, int value)
    {
        _recording?.Add(GlCall.TexParameteri).Put(target).Put(name).Put(value);
        if (PassesOn)
            ((delegate* unmanaged<uint, uint, int, void>)Driver(GlCall.TexParameteri))(target, name, value);
    }

    /// <summary>
    /// An OpenGL boolean is one byte, and a method callable from native code may not take a bool,
    /// hence the byte.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DepthMask(byte depth)
    {
        _recording?.Add(GlCall.DepthMask).Put(depth);
        if (PassesOn)
            ((delegate* unmanaged<byte, void>)Driver(GlCall.DepthMask))(depth);
    }

    /// <summary>
    /// The four bytes are separate arguments, one for each channel, and are written in the order in
    /// which OpenGL takes them.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void ColorMask(byte red, byte green, byte blue, byte alpha)
    {
        _recording?.Add(GlCall.ColorMask).Put(red).Put(green).Put(blue).Put(alpha);
        if (PassesOn)
            ((delegate* unmanaged<byte, byte, byte, byte, void>)Driver(GlCall.ColorMask))(red, green, blue, alpha);
    }

    [UnmanagedCallersOnly]
    private static void Viewport(int x, int y, int width, int height)
    {
        _recording?.Add(GlCall.Viewport).Put(x).Put(y).Put(width).Put(height);
        if (PassesOn)
            ((delegate* unmanaged<int, int, int, int, void>)Driver(GlCall.Viewport))(x, y, width, height);
    }

    /// <summary>
    /// Floats are passed in other registers than integers under the usual 64-bit conventions, so
    /// these cannot be sent through Forward.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BlendColor(float red, float green, float blue, float alpha)
    {
        _recording?.Add(GlCall.BlendColor).Put(red).Put(green).Put(blue).Put(alpha);
        if (PassesOn)
            ((delegate* unmanaged<float, float, float, float, void>)Driver(GlCall.BlendColor))(red, green, blue, alpha);
    }

    [UnmanagedCallersOnly]
    private static void ClearColor(float red, float green, float blue, float alpha)
    {
        _recording?.Add(GlCall.ClearColor).Put(red).Put(green).Put(blue).Put(alpha);
        if (PassesOn)
            ((delegate* unmanaged<float, float, float, float, void>)Driver(GlCall.ClearColor))(red, green, blue, alpha);
    }

    [UnmanagedCallersOnly]
    private static void PolygonOffset(float factor, float units)
    {
        _recording?.Add(GlCall.PolygonOffset).Put(factor).Put(units);
        if (PassesOn)
            ((delegate* unmanaged<float, float, void>)Driver(GlCall.PolygonOffset))(factor, units);
    }

    /// <summary>
    /// With no arguments, the entry is the call alone.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Flush()
    {
        _recording?.Add(GlCall.Flush);
        if (PassesOn)
            ((delegate* unmanaged<void>)Driver(GlCall.Flush))();
    }

    /// <summary>
    /// The location holds for the program in use. OpenGL ignores a location of -1 without an error,
    /// and such a call is recorded all the same.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Uniform1f(int location, float x)
    {
        _recording?.Add(GlCall.Uniform1f).Put(location).Put(x);
        if (PassesOn)
            ((delegate* unmanaged<int, float, void>)Driver(GlCall.Uniform1f))(location, x);
    }

    /// <summary>
    /// Also the way to tell a sampler uniform its texture unit, where the value is the unit's
    /// number from nought.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Uniform1i(int location, int x)
    {
        _recording?.Add(GlCall.Uniform1i).Put(location).Put(x);
        if (PassesOn)
            ((delegate* unmanaged<int, int, void>)Driver(GlCall.Uniform1i))(location, x);
    }

    [UnmanagedCallersOnly]
    private static void Uniform2f(int location, float x, float y)
    {
        _recording?.Add(GlCall.Uniform2f).Put(location).Put(x).Put(y);
        if (PassesOn)
            ((delegate* unmanaged<int, float, float, void>)Driver(GlCall.Uniform2f))(location, x, y);
    }

    [UnmanagedCallersOnly]
    private static void Uniform4f(int location, float x, float y, float z, float w)
    {
        _recording?.Add(GlCall.Uniform4f).Put(location).Put(x).Put(y).Put(z).Put(w);
        if (PassesOn)
            ((delegate* unmanaged<int, float, float, float, float, void>)Driver(GlCall.Uniform4f))(
                location,
                x,
                y,
                z,
                w
            );
    }

    /// <summary>
    /// The offset counts bytes into the buffer bound for vertices at this moment. Only the number
    /// is written, so the vertices themselves must have reached the stream or the driver through
    /// the buffer calls.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void VertexAttribPointer(uint index, int size, uint type, byte normalized, int stride, nint offset)
    {
        _recording
            ?.Add(GlCall.VertexAttribPointer)
            .Put(index)
            .Put(size)
            .Put(type)
            .Put(normalized)
            .Put(stride)
            .Put(offset);
        if (PassesOn)
            ((delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Driver(GlCall.VertexAttribPointer))(
                index,
                size,
                type,
                normalized,
                stride,
                offset
            );
    }

    /// <summary>
    /// The offset is in bytes, not indices: with indices of two bytes, starting at the sixth index
    /// after the first means an offset of 12.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawElementsInstanced(uint mode, int count, uint type, nint offset, int instances)
    {
        _recording?.Add(GlCall.DrawElementsInstanced).Put(mode).Put(count).Put(type).Put(offset).Put(instances);
        if (PassesOn)
            ((delegate* unmanaged<uint, int, uint, nint, int, void>)Driver(GlCall.DrawElementsInstanced))(
                mode,
                count,
                type,
                offset,
                instances
            );
    }

    /// <summary>
    /// First and count are in vertices, and the whole run is drawn once for each instance.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawArraysInstanced(uint mode, int first, int count, int instances)
    {
        _recording?.Add(GlCall.DrawArraysInstanced).Put(mode).Put(first).Put(count).Put(instances);
        if (PassesOn)
            ((delegate* unmanaged<uint, int, int, int, void>)Driver(GlCall.DrawArraysInstanced))(
                mode,
                first,
                count,
                instances
            );
    }

    [UnmanagedCallersOnly]
    private static void DrawArrays(uint mode, int first, int count)
    {
        _recording?.Add(GlCall.DrawArrays).Put(mode).Put(first).Put(count);
        if (PassesOn)
            ((delegate* unmanaged<uint, int, int, void>)Driver(GlCall.DrawArrays))(mode, first, count);
    }

    /// <summary>
    /// Both rectangles are given by two corners, not by a corner and a size, and swapped corners
    /// mirror the picture. They are recorded signed and unordered for that reason.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BlitFramebuffer(
        int x0,
        int y0,
        int x1,
        int y1,
        int toX0,
        int toY0,
        int toX1,
        int toY1,
        uint mask,
        uint filter
    )
    {
        _recording
            ?.Add(GlCall.BlitFramebuffer)
            .Put(x0)
            .Put(y0)
            .Put(x1)
            .Put(y1)
            .Put(toX0)
            .Put(toY0)
            .Put(toX1)
            .Put(toY1)
            .Put(mask)
            .Put(filter);
        if (PassesOn)
            (
                (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Driver(
                    GlCall.BlitFramebuffer
                )
            )(x0, y0, x1, y1, toX0, toY0, toX1, toY1, mask, filter);
    }

    [UnmanagedCallersOnly]
    private static void DisableVertexAttribArray(uint a) => Forward(GlCall.DisableVertexAttribArray, a);

    /// <summary>
    /// Takes the buffer's own name and not a target, so it does not depend on what is bound.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void InvalidateBufferData(uint a) => Forward(GlCall.InvalidateBufferData, a);

    [UnmanagedCallersOnly]
    private static void BlendFunc(uint a, uint b) => Forward(GlCall.BlendFunc, a, b);

    [UnmanagedCallersOnly]
    private static void PolygonMode(uint a, uint b) => Forward(GlCall.PolygonMode, a, b);

    /// <summary>Played back, it is asked again and the answer is dropped; unless the call passes on, nothing went wrong.</summary>
    [UnmanagedCallersOnly]
    private static uint GetError()
    {
        _recording?.Add(GlCall.GetError);
        // Nought is OpenGL's answer for no error, so a caller that asks until no errors are left
        // also stops when nothing reaches the driver.
        return PassesOn ? ((delegate* unmanaged<uint>)Driver(GlCall.GetError))() : 0;
    }

    [UnmanagedCallersOnly]
    private static void LineWidth(float width)
    {
        _recording?.Add(GlCall.LineWidth).Put(width);
        if (PassesOn)
            ((delegate* unmanaged<float, void>)Driver(GlCall.LineWidth))(width);
    }

    /// <summary>
    /// Offset and size are both in bytes; the offset is a place in the buffer, and the data are
    /// read from their own start.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BufferSubData(uint target, nint offset, nint size, void* data)
    {
        _recording?.Add(GlCall.BufferSubData).Put(target).Put(offset).Put(size).PutData(data, size);
        if (PassesOn)
            ((delegate* unmanaged<uint, nint, nint, void*, void>)Driver(GlCall.BufferSubData))(
                target,
                offset,
                size,
                data
            );
    }

    [UnmanagedCallersOnly]
    private static void TexParameteriv(uint target, uint name, int* values)
    {
        // The call carries no length, so it is worked out from the name: 16 bytes for the swizzle
        // or border colour, 4 for others. Too great a length would read past the caller's values.
        _recording?.Add(GlCall.TexParameteriv).Put(target).Put(name).PutData(values, TextureValues(name) * sizeof(int));
        if (PassesOn)
            ((delegate* unmanaged<uint, uint, int*, void>)Driver(GlCall.TexParameteriv))(target, name, values);
    }

    [UnmanagedCallersOnly]
    private static void Uniform1fv(int location, int count, float* values)
    {
        // Here the count is of single floats, so a count of 3 gives 12 bytes.
        _recording?.Add(GlCall.Uniform1fv).Put(location).Put(count).PutData(values, (nint)count * sizeof(float));
        if (PassesOn)
            ((delegate* unmanaged<int, int, float*, void>)Driver(GlCall.Uniform1fv))(location, count, values);
    }

    [UnmanagedCallersOnly]
    private static void Uniform4fv(int location, int count, float* values)
    {
        // The count is of vectors and not floats: 2 vectors give 2 * 4 * 4 = 32 bytes.
        _recording
            ?.Add(GlCall.Uniform4fv)
            .Put(location)
            .Put(count)
            .PutData(values, (nint)count * Colour * sizeof(float));
        if (PassesOn)
            ((delegate* unmanaged<int, int, float*, void>)Driver(GlCall.Uniform4fv))(location, count, values);
    }

    [UnmanagedCallersOnly]
    private static void UniformMatrix3fv(int location, int count, byte transpose, float* values)
    {
        // The count is of matrices, so 2 give 2 * 9 * 4 = 72 bytes. The values are written as the
        // caller laid them out, with the transpose flag beside them to say how to read them.
        _recording
            ?.Add(GlCall.UniformMatrix3fv)
            .Put(location)
            .Put(count)
            .Put(transpose)
            .PutData(values, (nint)count * Matrix3 * sizeof(float));
        if (PassesOn)
            ((delegate* unmanaged<int, int, byte, float*, void>)Driver(GlCall.UniformMatrix3fv))(
                location,
                count,
                transpose,
                values
            );
    }

    /// <summary>
    /// Feeds whole numbers to the shader unconverted, which is why it lacks the normalized argument
    /// of VertexAttribPointer.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void VertexAttribIPointer(uint index, int size, uint type, int stride, nint offset)
    {
        _recording?.Add(GlCall.VertexAttribIPointer).Put(index).Put(size).Put(type).Put(stride).Put(offset);
        if (PassesOn)
            ((delegate* unmanaged<uint, int, uint, int, nint, void>)Driver(GlCall.VertexAttribIPointer))(
                index,
                size,
                type,
                stride,
                offset
            );
    }

    /// <summary>The indices are always in a buffer, so the pointer is an offset into it.</summary>
    [UnmanagedCallersOnly]
    private static void DrawRangeElements(uint mode, uint start, uint end, int count, uint type, nint offset)
    {
        // Start and end bound the values of the indices used, while count says how many indices
        // are read.
        _recording?.Add(GlCall.DrawRangeElements).Put(mode).Put(start).Put(end).Put(count).Put(type).Put(offset);
        if (PassesOn)
            ((delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)Driver(GlCall.DrawRangeElements))(
                mode,
                start,
                end,
                count,
                type,
                offset
            );
    }

    /// <summary>
    /// The base vertex is added to each index before its vertex is fetched and may be negative,
    /// hence signed. The base instance shifts where attributes with a divisor start, and is
    /// unsigned.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawElementsInstancedBaseVertexBaseInstance(
        uint mode,
        int count,
        uint type,
        nint offset,
        int instances,
        int baseVertex,
        uint baseInstance
    )
    {
        _recording
            ?.Add(GlCall.DrawElementsInstancedBaseVertexBaseInstance)
            .Put(mode)
            .Put(count)
            .Put(type)
            .Put(offset)
            .Put(instances)
            .Put(baseVertex)
            .Put(baseInstance);
        if (PassesOn)
            (
                (delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)Driver(
                    GlCall.DrawElementsInstancedBaseVertexBaseInstance
                )
            )(mode, count, type, offset, instances, baseVertex, baseInstance);
    }
}
