using Microsoft.Xna.Framework.Graphics;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Demongate.Engine;

/// <summary>
/// Puts picture files side by side on a few large textures, so that sprites, tiles and text of
/// different sheets come from one texture and the sprite batch draws them in one call instead of
/// one call per sheet. Each picture gets a border repeating its edge pixels, so a sprite scaled or
/// turned samples what it did from a texture of its own (clamped at the edge), never its neighbour.
/// A picture too large for a page gets a texture of its own.
/// </summary>
internal sealed class TexturePages(GraphicsDevice device)
{
    /// <summary>
    /// The side of a page: room for the widest sheets (2048 pixels and their border) and one level's
    /// sheets on a page or two. Making a texture costs time in proportion to its size (about 10 ms
    /// for this one in software, three times that for twice the side), so pages stay modest.
    /// </summary>
    public const int PageSize = 2048 + 2 * Border;

    /// <summary>The repeated edge round each picture, in pixels.</summary>
    public const int Border = 2;

    private readonly List<(Texture2D Page, SkylinePacker Packer)> pages = new();
    private byte[] scratch = [];

    public PagedPicture Place(DecodedPicture picture)
    {
        int width = picture.Width + 2 * Border, height = picture.Height + 2 * Border;
        if (width > PageSize || height > PageSize) return Alone(picture);
        // The newest page first: pictures wanted at about the same time (a level's, the HUD's) end up together.
        for (int i = pages.Count - 1; i >= 0; i--)
            if (pages[i].Packer.TryPlace(width, height, out int x, out int y)) return Write(pages[i].Page, x, y, picture);
        var fresh = (Page: new Texture2D(device, PageSize, PageSize), Packer: new SkylinePacker(PageSize, PageSize));
        pages.Add(fresh);
        fresh.Packer.TryPlace(width, height, out int px, out int py);
        return Write(fresh.Page, px, py, picture);
    }

    private PagedPicture Alone(DecodedPicture picture)
    {
        var texture = new Texture2D(device, picture.Width, picture.Height);
        texture.SetData(picture.Pixels);
        return new PagedPicture(texture, 0, 0, picture.Opacity);
    }

    private PagedPicture Write(Texture2D page, int x, int y, DecodedPicture picture)
    {
        int width = picture.Width + 2 * Border, height = picture.Height + 2 * Border;
        int bytes = width * height * 4;
        if (scratch.Length < bytes) scratch = new byte[bytes];
        var source = picture.Pixels;
        for (int row = 0; row < height; row++)
        {
            int sourceRow = Math.Clamp(row - Border, 0, picture.Height - 1) * picture.Width * 4;
            int at = row * width * 4;
            for (int i = 0; i < Border; i++, at += 4) Buffer.BlockCopy(source, sourceRow, scratch, at, 4);
            Buffer.BlockCopy(source, sourceRow, scratch, at, picture.Width * 4);
            at += picture.Width * 4;
            for (int i = 0; i < Border; i++, at += 4) Buffer.BlockCopy(source, sourceRow + (picture.Width - 1) * 4, scratch, at, 4);
        }
        page.SetData(0, new XnaRectangle(x, y, width, height), scratch, 0, bytes);
        return new PagedPicture(page, x + Border, y + Border, picture.Opacity);
    }
}
