/*
 * Gives names to the numbers that OpenGL's own headers fix, for use as arguments to the entry
 * points of this class. They are plain ints, like the parameters they go to, so the compiler does
 * not notice one passed in the wrong place.
 */
namespace Towerline.Desktop;

static partial class Gl
{
    public const int Triangles = 4, Clockwise = 0x900, Anticlockwise = 0x901;

    public const int CullFace = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, DepthClamp = 0x864F;

    public const int ColourBit = 0x4000, DepthBit = 0x100;

    public const int Zero = 0, One = 1, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303, OneMinusTargetAlpha = 0x305;

    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;

    public const int Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;

    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, UniformBuffer = 0x8A11;

    public const int StreamDraw = 0x88E0, StaticDraw = 0x88E4;

    /// <summary>
    /// Texture0 is the first of a consecutive run: Bind adds the unit's number to it, so unit 2 is
    /// 0x84C2.
    /// </summary>
    public const int Texture2D = 0xDE1, Texture2DArray = 0x8C1A, Texture0 = 0x84C0;

    public const int MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;

    public const int Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701, LinearMipmapLinear = 0x2703;

    public const int Repeat = 0x2901, ClampToEdge = 0x812F, LodBias = 0x8501, MaxAnisotropy = 0x84FE;

    public const int CompareMode = 0x884C, CompareToTexture = 0x884E;

    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;

    public const int ColourAttachment = 0x8CE0, DepthAttachment = 0x8D00;

    /// <summary>
    /// BackBuffer and DepthBuffer name parts of the window's own framebuffer; DepthAttachment is
    /// for framebuffers made by the program.
    /// </summary>
    public const int BackBuffer = 0x402, DepthBuffer = 0x1801, AlphaSize = 0x8215, DepthSize = 0x8216;

    public const int RendererName = 0x1F01, CurrentViewport = 0xBA2;
}
