using Raylib_cs;
using Color = Tumbleblade.Platform.Color;

namespace Tumbleblade.Desktop;

/// <summary>A picture off screen that can be drawn into, copied, and shown as a texture.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private const int Samples = 4;

    private readonly List<uint> _renderbuffers = [];

    private Surface(int width, int height, uint framebuffer)
    {
        Width = width;
        Height = height;
        Framebuffer = framebuffer;
    }

    private Surface(int width, int height)
        : this(width, height, Rlgl.LoadFramebuffer())
    {
    }

    public uint Framebuffer { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The window's own picture, which is shown by swapping it and cannot be read as a texture.</summary>
    public bool IsWindow => Framebuffer == 0;

    /// <summary>Unset for a multisampled surface, which must be copied to be seen.</summary>
    public Texture2D Texture { get; private set; }

    /// <summary>A flat picture without depth.</summary>
    public static Surface ForPicture(int width, int height)
    {
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var surface = new Surface(width, height);
        surface.Attach(id, FramebufferAttachType.ColorChannel0);
        surface.Clear(default);
        return surface;
    }

    /// <summary>What the window shows, when a picture fills it and needs no copying there.</summary>
    public static Surface ForWindow(int width, int height) => new(width, height, 0);

    /// <summary>Depth alone, which a shader samples by comparison.</summary>
    public static Surface ForShadows(int size)
    {
        var surface = new Surface(size, size);
        surface.Attach(Rlgl.LoadTextureDepth(size, size, false), FramebufferAttachType.Depth);
        Rlgl.EnableTexture(surface.Texture.Id);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        return surface;
    }

    /// <summary>Colour and depth, with one sample to a pixel or several.</summary>
    public static Surface ForScene(int width, int height, bool multisampled)
    {
        var surface = multisampled ? new Surface(width, height) : ForPicture(width, height);
        surface.Bind();
        if (multisampled)
            surface.AddRenderbuffer(Gl.Rgba8, Gl.ColorAttachment, Samples);

        surface.AddRenderbuffer(Gl.Depth24, Gl.DepthAttachment, multisampled ? Samples : 0);
        return surface;
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void Clear(Color color)
    {
        var premultiplied = new Vector4(color.Rgb, 1) * color.A * byte.MaxValue;
        Bind();
        Rlgl.ClearColor((byte)premultiplied.X, (byte)premultiplied.Y, (byte)premultiplied.Z, (byte)premultiplied.W);
        Gl.Clear(Gl.ColorBit);
    }

    public void CopyTo(Surface other) => CopyTo(other.Framebuffer, 0, 0, other.Width, other.Height);

    /// <summary>Stretches the picture over a rectangle of a framebuffer; 0 is the window's.</summary>
    public void CopyTo(uint framebuffer, int x, int y, int width, int height)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        var filter = width == Width && height == Height ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + width, y + height, Gl.ColorBit, filter);
    }

    /// <summary>Readies a finished picture for being shown much smaller.</summary>
    public void AddMipmaps()
    {
        var texture = Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Texture = texture;
    }

    public void Dispose()
    {
        if (IsWindow)
            return;

        var framebuffer = Framebuffer;
        Gl.DeleteFramebuffers(1, &framebuffer);
        Raylib.UnloadTexture(Texture);
        foreach (var renderbuffer in _renderbuffers)
            Gl.DeleteRenderbuffers(1, &renderbuffer);
    }

    private void Attach(uint id, FramebufferAttachType type)
    {
        Texture = new Texture2D
        {
            Id = id,
            Width = Width,
            Height = Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        Rlgl.FramebufferAttach(Framebuffer, id, type, FramebufferAttachTextureType.Texture2D, 0);
    }

    private void AddRenderbuffer(int format, int attachment, int samples)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, id);
        _renderbuffers.Add(id);
    }
}
