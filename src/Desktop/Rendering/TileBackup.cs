using Brisklane.Desktop.OpenGL;
using Silk.NET.OpenGL;

namespace Brisklane.Desktop.Rendering;

/// <summary>
/// The tiles of a shadow map that moving things are about to be drawn over, kept so that they can be put back before
/// the next frame's. Each row's span of tiles is one copy each way at most, laid on the first shelf a tile high with
/// room for it.
/// </summary>
internal sealed class TileBackup(GL gl)
{
    /// <summary>A row of tiles is one bit a tile.</summary>
    public const int TilesAcross = 32;

    // Moving things seldom cover more than a few rows; a frame that needs more grows the room for good.
    private const int FirstShelves = 4;

    // This frame's pieces and the last one's, by row; a row without one has a piece of no width.
    private Piece[] pieces = new Piece[TilesAcross];
    private Piece[] nextPieces = new Piece[TilesAcross];

    // Whether movers have been drawn over the pieces, and whether the room holds them as the scenery has them.
    private bool isOut;
    private bool isKept;
    private RenderTarget? room;

    /// <summary>Copies each row's span of touched tiles out of the map.</summary>
    /// <param name="touchedTiles">A row of tiles each, from the bottom.</param>
    public void Save(RenderTarget map, ReadOnlySpan<uint> touchedTiles)
    {
        var tile = map.Width / TilesAcross;
        Span<int> shelfEnds = stackalloc int[TilesAcross];
        var shelves = 0;
        for (var row = 0; row < TilesAcross; row++)
        {
            nextPieces[row] = default;
            if (touchedTiles[row] == 0)
                continue;
            var left = BitOperations.TrailingZeroCount(touchedTiles[row]) * tile;
            var width = (TilesAcross - BitOperations.LeadingZeroCount(touchedTiles[row])) * tile - left;
            var shelf = 0;
            while (shelf < shelves && shelfEnds[shelf] + width > map.Width)
                shelf++;
            shelves = Math.Max(shelves, shelf + 1);
            nextPieces[row] = new(new(left, row * tile, width, tile), new(shelfEnds[shelf], shelf * tile, width, tile));
            shelfEnds[shelf] += width;
        }

        (pieces, nextPieces) = (nextPieces, pieces);
        isOut = shelves > 0;
        if (!isOut)
            return;

        // What the room held has been put back already, so a new one loses nothing.
        if (room is { } small && (small.Width != map.Width || small.Height < shelves * tile))
        {
            small.Dispose();
            room = null;
        }

        isKept &= room is not null;
        room ??= RenderTarget.ShadowMap(gl, map.Width, Math.Max(shelves, FirstShelves) * tile);
        for (var row = 0; row < TilesAcross; row++)
        {
            // A piece that was put back is still in the room, and may be where this frame wants it.
            var piece = pieces[row];
            if (piece.InMap.Width > 0 && !(isKept && piece == nextPieces[row]))
                map.CopyTo(room, ClearBufferMask.DepthBufferBit, piece.InMap, piece.InRoom.Corner);
        }

        isKept = true;
    }

    /// <summary>Puts the saved tiles back into the map they came from.</summary>
    public void Restore(RenderTarget map)
    {
        if (!isOut)
            return;
        foreach (var piece in pieces)
        {
            if (piece.InMap.Width > 0)
                room!.CopyTo(map, ClearBufferMask.DepthBufferBit, piece.InRoom, piece.InMap.Corner);
        }

        isOut = false;
    }

    /// <summary>Lets go of the saved tiles once their map has been given up.</summary>
    public void Forget() => (isOut, isKept) = (false, false);

    private readonly record struct Piece(PixelRect InMap, PixelRect InRoom);
}
