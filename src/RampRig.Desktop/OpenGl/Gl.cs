/*
 * Holds the OpenGL constants that the drawing needs and a table of native function pointers, which
 * other code calls as if they were static methods. Load fills the table by asking GlLoader for
 * each name and reports whether all were found. Until then the pointers are null, and calling a
 * null one brings the process down instead of raising a GL error. The helpers at the end wrap
 * calls that pass their results or names through pointers, so that callers need no locals for
 * them. GL acts on the context that is current on the calling thread, so calls belong on the
 * thread that has it.
 */
namespace RampRig.Desktop.OpenGl;

/// <summary>The OpenGL 3.3 core functions that the drawing uses, found once the window's context exists.</summary>
static unsafe class Gl
{
    /// <summary>
    /// The buffer bits can be joined for Clear and BlitFramebuffer: 0x4000 | 0x100 = 0x4100 names
    /// colour and depth at once.
    /// </summary>
    public const uint DepthBufferBit = 0x100;
    public const uint ColorBufferBit = 0x4000;
    public const uint Triangles = 0x0004;
    public const uint UnsignedByte = 0x1401;
    public const uint Byte = 0x1400;
    /// <summary>
    /// As the index type of DrawElements this also fits the int arrays that UiPass uploads, since a
    /// non-negative int has the same bits as the unsigned number.
    /// </summary>
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint StaticDraw = 0x88E4;
    public const uint DynamicDraw = 0x88E8;
    public const uint VertexShader = 0x8B31;
    public const uint FragmentShader = 0x8B30;
    public const uint CompileStatus = 0x8B81;
    public const uint LinkStatus = 0x8B82;
    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// The first of a run of values: unit n is Texture0 + n. ActiveTexture takes that sum, whereas
    /// a sampler uniform takes the bare n.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    public const uint TextureBinding2D = 0x8069;
    public const uint Rgba = 0x1908;
    /// <summary>
    /// A sized format like this one says how GL stores the pixels, while Rgba says how the pixels
    /// handed over are laid out. TexImage2D takes one of each, and the depth formats below pair up
    /// in the same way.
    /// </summary>
    public const uint Rgba8 = 0x8058;
    public const uint DepthComponent = 0x1902;
    public const uint DepthComponent24 = 0x81A6;
    public const uint Depth24Stencil8 = 0x88F0;
    public const uint TextureMinFilter = 0x2801;
    public const uint TextureMagFilter = 0x2800;
    public const uint TextureWrapS = 0x2802;
    public const uint TextureWrapT = 0x2803;
    /// <summary>
    /// With this mode set to CompareRefToTexture, a shadow sampler gets the outcome of comparing a
    /// reference depth with the stored one, by the rule in TextureCompareFunc, instead of the depth
    /// itself.
    /// </summary>
    public const uint TextureCompareMode = 0x884C;
    public const uint TextureCompareFunc = 0x884D;
    public const uint CompareRefToTexture = 0x884E;
    public const uint Lequal = 0x0203;
    public const uint Less = 0x0201;
    public const uint Always = 0x0207;
    public const uint Linear = 0x2601;
    public const uint Nearest = 0x2600;
    public const uint LinearMipmapLinear = 0x2703;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;
    /// <summary>
    /// Binding to this target sets both the drawing and the reading side; the next two set one side
    /// each, which a blit between two framebuffers needs.
    /// </summary>
    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment0 = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint DepthStencilAttachment = 0x821A;
    public const uint FramebufferComplete = 0x8CD5;
    public const uint DepthTest = 0x0B71;
    public const uint CullFace = 0x0B44;
    public const uint Blend = 0x0BE2;
    public const uint ScissorTest = 0x0C11;
    /// <summary>
    /// Plane n is ClipDistance0 + n. Once enabled, it cuts away what has a negative
    /// gl_ClipDistance[n] in the shader.
    /// </summary>
    public const uint ClipDistance0 = 0x3000;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint Multisample = 0x809D;
    public const uint Back = 0x0405;
    public const uint Cw = 0x0900;
    public const uint Ccw = 0x0901;
    public const uint One = 1;
    public const uint Zero = 0;
    public const uint SrcAlpha = 0x0302;
    public const uint OneMinusSrcAlpha = 0x0303;
    public const uint Version = 0x1F02;
    public const uint Renderer = 0x1F01;
    public const uint PackAlignment = 0x0D05;
    public const uint UnpackAlignment = 0x0CF5;
    public const uint MaxSamples = 0x8D57;
    /// <summary>
    /// Tells DrawBuffer or ReadBuffer that no colour buffer takes part, as suits a framebuffer that
    /// has only depth.
    /// </summary>
    public const uint None = 0;
    public const uint DepthStencil = 0x84F9;
    /// <summary>
    /// Goes with DepthStencil: each pixel is one 32-bit number with the depth in its upper 24 bits
    /// and the stencil in its lower 8.
    /// </summary>
    public const uint UnsignedInt248 = 0x84FA;

    /// <summary>
    /// Each signature must match the native function: counts are int, byte sizes and offsets nint,
    /// GL booleans one byte. The compiler cannot compare it with the library, so a mistake shows
    /// only when the call goes wrong. Load repeats each type in a cast, which has to change
    /// together with the field.
    /// </summary>
    public static delegate* unmanaged<int, uint*, void> GenBuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteBuffers;
    public static delegate* unmanaged<uint, uint, void> BindBuffer;
    /// <summary>
    /// Sets the size and contents of the bound buffer. A null pointer reserves the bytes without
    /// filling them, as VertexBlock does before its BufferSubData calls.
    /// </summary>
    public static delegate* unmanaged<uint, nint, void*, uint, void> BufferData;
    public static delegate* unmanaged<uint, nint, nint, void*, void> BufferSubData;
    public static delegate* unmanaged<int, uint*, void> GenVertexArrays;
    public static delegate* unmanaged<int, uint*, void> DeleteVertexArrays;
    public static delegate* unmanaged<uint, void> BindVertexArray;
    /// <summary>
    /// The nint is a byte offset into the buffer that is bound to ArrayBuffer at this moment. The
    /// bound vertex array remembers that buffer, so BindBuffer and BindVertexArray must both come
    /// first.
    /// </summary>
    public static delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer;
    public static delegate* unmanaged<uint, void> EnableVertexAttribArray;
    public static delegate* unmanaged<uint, uint> CreateShader;
    /// <summary>
    /// Takes several strings and joins them in order, so a source can be handed over in pieces.
    /// Without an array of lengths, each piece must end in a zero byte.
    /// </summary>
    public static delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource;
    public static delegate* unmanaged<uint, void> CompileShader;
    public static delegate* unmanaged<uint, uint, int*, void> GetShaderiv;
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog;
    public static delegate* unmanaged<uint> CreateProgram;
    public static delegate* unmanaged<uint, uint, void> AttachShader;
    public static delegate* unmanaged<uint, uint, byte*, void> BindAttribLocation;
    public static delegate* unmanaged<uint, void> LinkProgram;
    public static delegate* unmanaged<uint, uint, int*, void> GetProgramiv;
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog;
    public static delegate* unmanaged<uint, void> DeleteShader;
    public static delegate* unmanaged<uint, void> DeleteProgram;
    public static delegate* unmanaged<uint, void> UseProgram;
    /// <summary>
    /// Answers -1 for a name that is no active uniform, and the Uniform functions silently ignore
    /// that location. They write to the program in use, so UseProgram has to precede them.
    /// </summary>
    public static delegate* unmanaged<uint, byte*, int> GetUniformLocation;
    public static delegate* unmanaged<int, int, void> Uniform1i;
    public static delegate* unmanaged<int, float, void> Uniform1f;
    public static delegate* unmanaged<int, float, float, void> Uniform2f;
    public static delegate* unmanaged<int, float, float, float, void> Uniform3f;
    public static delegate* unmanaged<int, float, float, float, float, void> Uniform4f;
    public static delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv;
    public static delegate* unmanaged<int, uint*, void> GenTextures;
    public static delegate* unmanaged<int, uint*, void> DeleteTextures;
    public static delegate* unmanaged<uint, uint, void> BindTexture;
    /// <summary>
    /// The internal format is an int here although the constants are uint, hence the cast in
    /// GlTexture.Empty. A null pointer reserves the picture without filling it.
    /// </summary>
    public static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D;
    public static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;
    public static delegate* unmanaged<uint, uint, int, void> TexParameteri;
    public static delegate* unmanaged<uint, void> ActiveTexture;
    public static delegate* unmanaged<uint, void> GenerateMipmap;
    public static delegate* unmanaged<int, uint*, void> GenFramebuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
    public static delegate* unmanaged<uint, uint, void> BindFramebuffer;
    public static delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D;
    public static delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer;
    public static delegate* unmanaged<uint, uint> CheckFramebufferStatus;
    public static delegate* unmanaged<int, uint*, void> GenRenderbuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
    public static delegate* unmanaged<uint, uint, void> BindRenderbuffer;
    public static delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample;
    /// <summary>
    /// Takes two opposite corners of the source rectangle and then two of the target, not widths
    /// and heights. Corners swapped on one side mirror the picture.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;
    public static delegate* unmanaged<int, int, int, int, void> Viewport;
    public static delegate* unmanaged<int, int, int, int, void> Scissor;
    public static delegate* unmanaged<uint, void> Enable;
    public static delegate* unmanaged<uint, void> Disable;
    public static delegate* unmanaged<uint, void> Clear;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
    public static delegate* unmanaged<uint, void> DepthFunc;
    /// <summary>
    /// Takes 0 or 1, and holds for clearing too: at 0, Clear leaves the depth buffer as it was.
    /// </summary>
    public static delegate* unmanaged<byte, void> DepthMask;
    public static delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate;
    /// <summary>
    /// This is glCullFace under another name, because the constant CullFace, which Enable and
    /// Disable take, already has that one.
    /// </summary>
    public static delegate* unmanaged<uint, void> CullFaceSide;
    public static delegate* unmanaged<uint, void> FrontFace;
    public static delegate* unmanaged<float, float, void> PolygonOffset;
    /// <summary>
    /// The nint is a byte offset into the element buffer of the bound vertex array, not the number
    /// of an index: with 4-byte indices, index 100 lies at 400.
    /// </summary>
    public static delegate* unmanaged<uint, int, uint, nint, void> DrawElements;
    public static delegate* unmanaged<uint, int, int, void> DrawArrays;
    public static delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels;
    /// <summary>
    /// The text belongs to GL and must not be freed; Text copies it into a string.
    /// </summary>
    public static delegate* unmanaged<uint, byte*> GetString;
    public static delegate* unmanaged<uint, int*, void> GetIntegerv;
    /// <summary>
    /// Sets how many bytes each row of pixels is aligned to in memory, apart for reading and
    /// uploading. At GL's default of 4, a row of three 3-byte pixels takes 12 bytes, not 9.
    /// </summary>
    public static delegate* unmanaged<uint, int, void> PixelStorei;
    /// <summary>
    /// Waits until all earlier commands are carried out, whereas Flush only sees that they are sent
    /// off.
    /// </summary>
    public static delegate* unmanaged<void> Finish;
    public static delegate* unmanaged<void> Flush;
    public static delegate* unmanaged<uint, void> DrawBuffer;
    public static delegate* unmanaged<uint, void> ReadBuffer;

    /// <summary>Finds every function; false if the context lacks any, as one older than 3.3 would.</summary>
    public static bool Load()
    {
        bool complete = true;
        nint Get(string name)
        {
            // A missing function comes back as 0, but a library that cannot be loaded makes the
            // look-up throw, so Load can also fail with an exception.
            nint address = GlLoader.Find(name);
            // Once false, this stays false, yet the look-ups go on: the rest of the table is
            // filled and only the missing entries are null.
            complete &= address != 0;
            return address;
        }

        // The cast gives a bare address its type without any check, so a name paired with the
        // wrong signature still compiles and still counts as found.
        GenBuffers = (delegate* unmanaged<int, uint*, void>)Get("glGenBuffers");
        DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Get("glDeleteBuffers");
        BindBuffer = (delegate* unmanaged<uint, uint, void>)Get("glBindBuffer");
        BufferData = (delegate* unmanaged<uint, nint, void*, uint, void>)Get("glBufferData");
        BufferSubData = (delegate* unmanaged<uint, nint, nint, void*, void>)Get("glBufferSubData");
        GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Get("glGenVertexArrays");
        DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Get("glDeleteVertexArrays");
        BindVertexArray = (delegate* unmanaged<uint, void>)Get("glBindVertexArray");
        VertexAttribPointer = (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Get("glVertexAttribPointer");
        EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Get("glEnableVertexAttribArray");
        CreateShader = (delegate* unmanaged<uint, uint>)Get("glCreateShader");
        ShaderSource = (delegate* unmanaged<uint, int, byte**, int*, void>)Get("glShaderSource");
        CompileShader = (delegate* unmanaged<uint, void>)Get("glCompileShader");
        GetShaderiv = (delegate* unmanaged<uint, uint, int*, void>)Get("glGetShaderiv");
        GetShaderInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)Get("glGetShaderInfoLog");
        CreateProgram = (delegate* unmanaged<uint>)Get("glCreateProgram");
        AttachShader = (delegate* unmanaged<uint, uint, void>)Get("glAttachShader");
        BindAttribLocation = (delegate* unmanaged<uint, uint, byte*, void>)Get("glBindAttribLocation");
        LinkProgram = (delegate* unmanaged<uint, void>)Get("glLinkProgram");
        GetProgramiv = (delegate* unmanaged<uint, uint, int*, void>)Get("glGetProgramiv");
        GetProgramInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)Get("glGetProgramInfoLog");
        DeleteShader = (delegate* unmanaged<uint, void>)Get("glDeleteShader");
        DeleteProgram = (delegate* unmanaged<uint, void>)Get("glDeleteProgram");
        UseProgram = (delegate* unmanaged<uint, void>)Get("glUseProgram");
        GetUniformLocation = (delegate* unmanaged<uint, byte*, int>)Get("glGetUniformLocation");
        Uniform1i = (delegate* unmanaged<int, int, void>)Get("glUniform1i");
        Uniform1f = (delegate* unmanaged<int, float, void>)Get("glUniform1f");
        Uniform2f = (delegate* unmanaged<int, float, float, void>)Get("glUniform2f");
        Uniform3f = (delegate* unmanaged<int, float, float, float, void>)Get("glUniform3f");
        Uniform4f = (delegate* unmanaged<int, float, float, float, float, void>)Get("glUniform4f");
        UniformMatrix4fv = (delegate* unmanaged<int, int, byte, float*, void>)Get("glUniformMatrix4fv");
        GenTextures = (delegate* unmanaged<int, uint*, void>)Get("glGenTextures");
        DeleteTextures = (delegate* unmanaged<int, uint*, void>)Get("glDeleteTextures");
        BindTexture = (delegate* unmanaged<uint, uint, void>)Get("glBindTexture");
        TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Get("glTexImage2D");
        TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Get(
            "glTexSubImage2D"
        );
        TexParameteri = (delegate* unmanaged<uint, uint, int, void>)Get("glTexParameteri");
        ActiveTexture = (delegate* unmanaged<uint, void>)Get("glActiveTexture");
        GenerateMipmap = (delegate* unmanaged<uint, void>)Get("glGenerateMipmap");
        GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Get("glGenFramebuffers");
        DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Get("glDeleteFramebuffers");
        BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Get("glBindFramebuffer");
        FramebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)Get("glFramebufferTexture2D");
        FramebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)Get("glFramebufferRenderbuffer");
        CheckFramebufferStatus = (delegate* unmanaged<uint, uint>)Get("glCheckFramebufferStatus");
        GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Get("glGenRenderbuffers");
        DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Get("glDeleteRenderbuffers");
        BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Get("glBindRenderbuffer");
        RenderbufferStorageMultisample = (delegate* unmanaged<uint, int, uint, int, int, void>)Get(
            "glRenderbufferStorageMultisample"
        );
        BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Get(
            "glBlitFramebuffer"
        );
        Viewport = (delegate* unmanaged<int, int, int, int, void>)Get("glViewport");
        Scissor = (delegate* unmanaged<int, int, int, int, void>)Get("glScissor");
        Enable = (delegate* unmanaged<uint, void>)Get("glEnable");
        Disable = (delegate* unmanaged<uint, void>)Get("glDisable");
        Clear = (delegate* unmanaged<uint, void>)Get("glClear");
        ClearColor = (delegate* unmanaged<float, float, float, float, void>)Get("glClearColor");
        DepthFunc = (delegate* unmanaged<uint, void>)Get("glDepthFunc");
        DepthMask = (delegate* unmanaged<byte, void>)Get("glDepthMask");
        BlendFuncSeparate = (delegate* unmanaged<uint, uint, uint, uint, void>)Get("glBlendFuncSeparate");
        CullFaceSide = (delegate* unmanaged<uint, void>)Get("glCullFace");
        FrontFace = (delegate* unmanaged<uint, void>)Get("glFrontFace");
        PolygonOffset = (delegate* unmanaged<float, float, void>)Get("glPolygonOffset");
        DrawElements = (delegate* unmanaged<uint, int, uint, nint, void>)Get("glDrawElements");
        DrawArrays = (delegate* unmanaged<uint, int, int, void>)Get("glDrawArrays");
        ReadPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Get("glReadPixels");
        GetString = (delegate* unmanaged<uint, byte*>)Get("glGetString");
        GetIntegerv = (delegate* unmanaged<uint, int*, void>)Get("glGetIntegerv");
        PixelStorei = (delegate* unmanaged<uint, int, void>)Get("glPixelStorei");
        Finish = (delegate* unmanaged<void>)Get("glFinish");
        Flush = (delegate* unmanaged<void>)Get("glFlush");
        DrawBuffer = (delegate* unmanaged<uint, void>)Get("glDrawBuffer");
        ReadBuffer = (delegate* unmanaged<uint, void>)Get("glReadBuffer");
        return complete;
    }

    /// <summary>The context's "major.minor" version, as a number like 3.3, or 0 if it cannot be read.</summary>
    public static float VersionNumber()
    {
        // Only the first word counts: "4.6.0 Core" gives "4.6.0", then 4 and 6, then 4 + 6 / 10 =
        // 4.6. An empty text, or one that starts with a word, such as "OpenGL ES 3.2", does not
        // yield two numbers and gives 0.
        string text = Text(Version);
        var digits = text.Split(' ')[0].Split('.');
        return digits.Length >= 2 && int.TryParse(digits[0], out int major) && int.TryParse(digits[1], out int minor)
            ? major + minor / 10f
            : 0;
    }

    /// <summary>
    /// Callers get an empty string, not null, both before Load has found GetString and when GL
    /// answers a name with a null pointer.
    /// </summary>
    public static string Text(uint name) =>
        GetString == null ? "" : System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)GetString(name)) ?? "";

    /// <summary>
    /// Only for names that have a single value: GL writes as many ints as the name calls for, and
    /// one with four, such as the viewport, would write past the local.
    /// </summary>
    public static int GetInteger(uint name)
    {
        int value;
        GetIntegerv(name, &value);
        return value;
    }

    /// <summary>The 2D texture bound to a texture unit, which is left in use.</summary>
    public static uint TextureBoundTo(int unit)
    {
        // The query below answers for the active unit, so the unit has to be selected first. Unit
        // 2 is 0x84C0 + 2 = 0x84C2.
        ActiveTexture(Texture0 + (uint)unit);
        return (uint)GetInteger(TextureBinding2D);
    }

    /// <summary>
    /// Works with any of the Gen functions that share this signature, as in GenOne(GenBuffers). The
    /// pointer is read from its field when the call is made, so Load must have run. The caller owns
    /// the new name and gives it back through DeleteOne with the matching Delete function.
    /// </summary>
    public static uint GenOne(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The name is passed by value, so the caller's own copy keeps the old number. VertexBlock sets
    /// its fields to 0 afterwards for this reason: GL may hand the number out again, and a second
    /// delete would then hit the new object.
    /// </summary>
    public static void DeleteOne(delegate* unmanaged<int, uint*, void> delete, uint name)
    {
        // Zero stands for nothing made. Skipping it also means that the function pointer, which is
        // null before Load, is not called for it.
        if (name != 0)
            delete(1, &name);
    }
}
