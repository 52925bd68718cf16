using Zevuz.Engine.Images;
using Zevuz.Engine.Logging;

namespace GLK;

/// <summary>
/// One downloaded picture's decode, started off the frame thread when its bytes arrive, and the texture made
/// from it once. Read on the main thread: before the decode is done only a picture small enough for a frame
/// (<see cref="Texture.FrameDecodePixels"/>) is decoded at the read; a larger one is none (a missing picture,
/// with a warning) until the decode is done.
/// </summary>
internal sealed class PictureDecoding
{
    private readonly byte[] _data;
    private readonly string _url;
    private Texture? _texture;
    private bool _taken;
    private bool _warned;

    public PictureDecoding(byte[] data, string url)
        : this(data, url, PictureDecoder.DecodeAsync(data, PixelFormat.Argb32, url))
    {
    }

    /// <summary>With the decode given: tests hold it open to read the picture while it decodes.</summary>
    internal PictureDecoding(byte[] data, string url, Task<Texture?> decode)
    {
        _data = data;
        _url = url;
        Task = decode;
    }

    /// <summary>The decode: a texture, or none for bytes that are not a picture or were refused.</summary>
    public Task<Texture?> Task { get; }

    public bool IsDone => Task.IsCompleted;

    /// <summary>The picture as a texture (Argb32, no mipmaps), made once; none when it did not decode or is not decoded yet.</summary>
    public Texture? Texture
    {
        get
        {
            if (_taken)
                return _texture;
            if (Task.IsCompleted)
            {
                _taken = true;
                _texture = PictureDecoder.Outcome(Task);
                return _texture;
            }
            if (Zevuz.Engine.Images.Texture.DeclaredPixels(_data) is not { } pixels)
            {
                _taken = true; // no picture the decoder reads: none, as its decode will say
                return null;
            }
            if (pixels > Zevuz.Engine.Images.Texture.FrameDecodePixels)
            {
                if (!_warned)
                {
                    _warned = true;
                    Log.Warning($"Picture {_url} of {pixels} pixels is still decoding off the frame thread; none until it is done.");
                }
                return null;
            }
            // Small enough to cost the frame little; the decode under way is then not needed.
            _taken = true;
            var made = new Texture(2, 2, PixelFormat.Argb32, mipmaps: false) { Name = _url };
            _texture = made.LoadImage(_data) ? made : null;
            return _texture;
        }
    }

    /// <summary>
    /// The picture into <paramref name="target"/>: copied once decoded; before that decoded there when small
    /// enough for a frame, else refused with a warning (the target unchanged).
    /// </summary>
    public void LoadInto(Texture target)
    {
        if (_taken || Task.IsCompleted)
        {
            if (Texture is { } picture)
                target.CopyPicture(picture);
            return;
        }
        target.LoadImageWithinFrame(_data);
    }
}
