/*
 * Reaches OpenGL through function pointers that Raylib's native library has already loaded. The
 * static fields are filled once, in the order they are written: first the library's handle, then
 * each pointer by way of Find, and IsSoftware after GetString, which it calls. A window must be
 * open before that happens, because the fields are read-only and would keep whatever was there.
 * The methods below wrap the raw calls for single objects, buffers and textures, and several of
 * them leave their object bound or a texture unit active.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Towerline.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes. Raylib's own layer has no 32-bit indices, uniform blocks, shadow
/// samplers or multisampled targets, so these go through the entry points it loaded. Usable once a window is open.
/// </summary>
static unsafe partial class Gl
{
    /// <summary>
    /// Has to stay the first field: Find reads it, and static fields are initialised from top to
    /// bottom.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);

    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("Flush");

    /// <summary>
    /// The pointers are grouped by signature. Each has to match its C function in number and size
    /// of arguments, as nothing checks an unmanaged call; int stands for enums, object names and
    /// flags alike.
    /// </summary>
    public static readonly delegate* unmanaged<int, void>
        Enable = (delegate* unmanaged<int, void>)Find("Enable"),
        Disable = (delegate* unmanaged<int, void>)Find("Disable"),
        Clear = (delegate* unmanaged<int, void>)Find("Clear"),
        FrontFace = (delegate* unmanaged<int, void>)Find("FrontFace"),
        DepthMask = (delegate* unmanaged<int, void>)Find("DepthMask"),
        DrawBuffer = (delegate* unmanaged<int, void>)Find("DrawBuffer"),
        ReadBuffer = (delegate* unmanaged<int, void>)Find("ReadBuffer"),
        ActiveTexture = (delegate* unmanaged<int, void>)Find("ActiveTexture"),
        GenerateMipmap = (delegate* unmanaged<int, void>)Find("GenerateMipmap"),
        UseProgram = (delegate* unmanaged<int, void>)Find("UseProgram"),
        BindVertexArray = (delegate* unmanaged<int, void>)Find("BindVertexArray"),
        EnableVertexAttribArray = (delegate* unmanaged<int, void>)Find("EnableVertexAttribArray");

    /// <summary>
    /// BindSampler takes the bare number of a unit, while ActiveTexture wants Texture0 added to it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void>
        BindBuffer = (delegate* unmanaged<int, int, void>)Find("BindBuffer"),
        BindTexture = (delegate* unmanaged<int, int, void>)Find("BindTexture"),
        BindSampler = (delegate* unmanaged<int, int, void>)Find("BindSampler"),
        BindFramebuffer = (delegate* unmanaged<int, int, void>)Find("BindFramebuffer"),
        BindRenderbuffer = (delegate* unmanaged<int, int, void>)Find("BindRenderbuffer"),
        Uniform1i = (delegate* unmanaged<int, int, void>)Find("Uniform1i");

    public static readonly delegate* unmanaged<int, int, int, void>
        BindBufferBase = (delegate* unmanaged<int, int, int, void>)Find("BindBufferBase"),
        TexParameteri = (delegate* unmanaged<int, int, int, void>)Find("TexParameteri"),
        SamplerParameteri = (delegate* unmanaged<int, int, int, void>)Find("SamplerParameteri"),
        DrawArrays = (delegate* unmanaged<int, int, int, void>)Find("DrawArrays");

    /// <summary>
    /// BlendFuncSeparate takes the source and target factors for colour, then the same two for
    /// alpha.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void>
        Viewport = (delegate* unmanaged<int, int, int, int, void>)Find("Viewport"),
        BlendFuncSeparate = (delegate* unmanaged<int, int, int, int, void>)Find("BlendFuncSeparate"),
        FramebufferRenderbuffer = (delegate* unmanaged<int, int, int, int, void>)Find("FramebufferRenderbuffer");

    public static readonly delegate* unmanaged<int, int, int, int, int, void>
        FramebufferTexture2D = (delegate* unmanaged<int, int, int, int, int, void>)Find("FramebufferTexture2D"),
        FramebufferTextureLayer = (delegate* unmanaged<int, int, int, int, int, void>)Find("FramebufferTextureLayer"),
        RenderbufferStorageMultisample =
            (delegate* unmanaged<int, int, int, int, int, void>)Find("RenderbufferStorageMultisample");

    /// <summary>
    /// The Gen and Delete calls share one shape, a count and a pointer to names, which lets Create
    /// and Free take any of them. GetIntegerv has the same shape, but its first argument says what
    /// to read.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void>
        GetIntegerv = (delegate* unmanaged<int, int*, void>)Find("GetIntegerv"),
        GenBuffers = (delegate* unmanaged<int, int*, void>)Find("GenBuffers"),
        GenTextures = (delegate* unmanaged<int, int*, void>)Find("GenTextures"),
        GenSamplers = (delegate* unmanaged<int, int*, void>)Find("GenSamplers"),
        GenVertexArrays = (delegate* unmanaged<int, int*, void>)Find("GenVertexArrays"),
        GenFramebuffers = (delegate* unmanaged<int, int*, void>)Find("GenFramebuffers"),
        GenRenderbuffers = (delegate* unmanaged<int, int*, void>)Find("GenRenderbuffers"),
        DeleteBuffers = (delegate* unmanaged<int, int*, void>)Find("DeleteBuffers"),
        DeleteTextures = (delegate* unmanaged<int, int*, void>)Find("DeleteTextures"),
        DeleteVertexArrays = (delegate* unmanaged<int, int*, void>)Find("DeleteVertexArrays"),
        DeleteFramebuffers = (delegate* unmanaged<int, int*, void>)Find("DeleteFramebuffers"),
        DeleteRenderbuffers = (delegate* unmanaged<int, int*, void>)Find("DeleteRenderbuffers");

    /// <summary>
    /// The text ends in a zero byte and belongs to OpenGL, so callers must not free it.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString =
        (delegate* unmanaged<int, byte*>)Find("GetString");

    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("ClearColor");

    public static readonly delegate* unmanaged<int, int, int, int*, void> GetFramebufferAttachmentParameteriv =
        (delegate* unmanaged<int, int, int, int*, void>)Find("GetFramebufferAttachmentParameteriv");

    public static readonly delegate* unmanaged<double, double, void> DepthRange =
        (delegate* unmanaged<double, double, void>)Find("DepthRange");

    public static readonly delegate* unmanaged<int, int, float, void> SamplerParameterf =
        (delegate* unmanaged<int, int, float, void>)Find("SamplerParameterf");

    /// <summary>
    /// The second argument counts whole vectors, not floats: 20 bones of three rows make 60.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("Uniform4fv");

    /// <summary>
    /// For UniformMatrix4fv the third argument says whether to transpose; for DrawElements it is
    /// the type of the indices, and the pointer is a byte offset while an index buffer is bound.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void*, void>
        UniformMatrix4fv = (delegate* unmanaged<int, int, int, void*, void>)Find("UniformMatrix4fv"),
        DrawElements = (delegate* unmanaged<int, int, int, void*, void>)Find("DrawElements");

    /// <summary>
    /// The size is an nint because OpenGL declares it as wide as a pointer.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("BufferData");

    /// <summary>
    /// The last argument is a byte offset into the buffer bound to ArrayBuffer at the time of the
    /// call.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, int, int, nint, void>)Find("VertexAttribPointer");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("TexImage2D");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, void*, void> TexImage3D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, void*, void>)Find("TexImage3D");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("BlitFramebuffer");

    /// <summary>Whether the processor does the drawing, which changes what is cheap and what is dear.</summary>
    public static readonly bool IsSoftware = Marshal.PtrToStringUTF8((nint)GetString(RendererName)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    // Keeps the entry points from being read before the first call, when there may be no window yet.
    static Gl() { }

    /// <summary>Makes one object with a Gen call.</summary>
    public static int Create(delegate* unmanaged<int, int*, void> generate)
    {
        int id;
        generate(1, &id);
        return id;
    }

    /// <summary>Frees one object with a Delete call.</summary>
    public static void Free(delegate* unmanaged<int, int*, void> delete, int id) => delete(1, &id);

    /// <summary>
    /// How many bits the window's picture has of something, such as <see cref="AlphaSize"/> in its back buffer.
    /// </summary>
    public static int WindowBits(int buffer, int part)
    {
        // Stays 0 if OpenGL rejects the query, since it then writes nothing.
        int bits = 0;
        // Framebuffer 0 is the window. It stays bound afterwards, so a caller drawing elsewhere
        // has to bind its own target again.
        BindFramebuffer(Framebuffer, 0);
        GetFramebufferAttachmentParameteriv(Framebuffer, buffer, part, &bits);
        return bits;
    }

    /// <summary>
    /// Sets software GL's other threads filling in what has been drawn so far, while this one goes on.
    /// </summary>
    public static void StartFilling()
    {
        // Flush hands over the queued commands and returns without waiting for them to finish.
        if (IsSoftware)
            Flush();
    }

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    public static void Upload<T>(int target, int buffer, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        // The buffer stays bound to the target. BufferData then replaces its whole store, whatever
        // its earlier size, and copies the data before returning, so the span need be pinned only
        // for the call. The size is in bytes: 60 Vector4 make 960.
        BindBuffer(target, buffer);
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    public static void Bind(TextureUnit unit, int texture, int target = Texture2D)
    {
        // The unit has to be made active first, because BindTexture acts on the active one. It
        // stays active afterwards.
        ActiveTexture(Texture0 + (int)unit);
        BindTexture(target, texture);
    }

    /// <summary>
    /// Makes a smoothly filtered colour texture, and leaves it bound; with no pixels it starts blank.
    /// </summary>
    public static int CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, bool repeats)
    {
        int id = Create(GenTextures);
        // Works on the scratch unit, so the textures bound to the other units for drawing stay in
        // place.
        Bind(TextureUnit.Scratch, id);
        // OpenGL reads width * height * 4 bytes, so a span that is not empty must hold that many:
        // 262,144 for 256 by 256. An empty one is pinned as a null pointer, which only reserves
        // the storage.
        fixed (byte* first = pixels)
            TexImage2D(Texture2D, 0, Rgba8, width, height, 0, Rgba, UnsignedByte, first);
        if (!pixels.IsEmpty)
            GenerateMipmap(Texture2D);
        // Without pixels there is only the top level, and a filter that wants mipmaps would make
        // the texture incomplete and unusable for sampling.
        TexParameteri(Texture2D, MinFilter, pixels.IsEmpty ? Linear : LinearMipmapLinear);
        TexParameteri(Texture2D, WrapS, repeats ? Repeat : ClampToEdge);
        TexParameteri(Texture2D, WrapT, repeats ? Repeat : ClampToEdge);
        // Leaves unit 0 active, whichever was active before.
        ActiveTexture(Texture0);
        return id;
    }

    /// <summary>
    /// The exported symbol is a variable that holds the function's address, hence the extra
    /// dereference: "Flush" reads the pointer stored in glad_glFlush. A name that is not exported
    /// throws.
    /// </summary>
    static void* Find(string name) => *(void**)NativeLibrary.GetExport(Library, "glad_gl" + name);
}
