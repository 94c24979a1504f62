using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Demongate.Engine;

/// <summary>Sends one quad of a mesh (a tile, turned and mirrored as its flags say) to a sprite batch.</summary>
internal static class TileQuads
{
    /// <summary>
    /// Draws <paramref name="q"/> with its top-left corner at (<paramref name="x"/>, <paramref name="y"/>).
    /// A tile turned a quarter clockwise and then mirrored is the picture mirrored the other way,
    /// then turned: the batch mirrors before it turns.
    /// </summary>
    public static void Draw(SpriteBatch batch, PagedPicture picture, in QuadMesh.Quad q, float x, float y, XnaColor color)
    {
        var source = new Rectangle(picture.X + q.SourceX, picture.Y + q.SourceY, q.SourceWidth, q.SourceHeight);
        if (!q.Rotate90)
        {
            var effects = (q.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None) | (q.FlipY ? SpriteEffects.FlipVertically : SpriteEffects.None);
            batch.Draw(picture.Sheet, new Vector2(x, y), source, color, 0, Vector2.Zero,
                new Vector2(q.Width / q.SourceWidth, q.Height / q.SourceHeight), effects, 0);
            return;
        }
        var turned = (q.FlipX ? SpriteEffects.FlipVertically : SpriteEffects.None) | (q.FlipY ? SpriteEffects.FlipHorizontally : SpriteEffects.None);
        batch.Draw(picture.Sheet, new Vector2(x + q.Width / 2, y + q.Height / 2), source, color, MathF.PI / 2,
            new Vector2(q.SourceWidth / 2f, q.SourceHeight / 2f), new Vector2(q.Height / q.SourceWidth, q.Width / q.SourceHeight), turned, 0);
    }
}
