/*
 * Lays out the game's art on contact sheets, each entry labelled with its id or property name.
 * Models and tokens are drawn by a ModelSheet and finished sprites by SheetGrid, when the
 * picture's function is called with a studio.
 */
using System.Reflection;

namespace Brickvale.Workshop;

/// <summary>Every building, good and icon.</summary>
internal sealed class ArtSheets : IPictures
{
    /// <summary>
    /// Splits the buildings over numbered pages: 50 of them would give sheets 1 to 3 with 24, 24
    /// and 2 models.
    /// </summary>
    private const int BuildingsPerSheet = 24;
    private const float TokenLift = .2f;

    public IEnumerable<Picture> Pictures =>
    [
        .. BuildingModels.All.Chunk(BuildingsPerSheet).Select((page, index) =>
            new Picture($"sheet-buildings-{index + 1}", studio => new ModelSheet().Take(studio, page.Select(art => (art.Id, art.Model))))),
        new("sheet-tokens", studio => new ModelSheet { Cell = .8f, CellPixels = 150, Columns = 10, OnTiles = false }.Take(
            studio,
            BuildingModels.All.Select(art => (art.Id, (Action<SceneObject>)(cell => cell.AddMesh(art.Token, new(0, TokenLift, 0))))))),
        new("sheet-portraits", studio => SheetGrid.TakeSprites(studio, BuildingModels.All.Select(art => (art.Id, art.Portrait)))),
        new("sheet-token-icons", studio => SheetGrid.TakeSprites(studio, BuildingModels.All.Select(art => (art.Id, art.TokenPortrait)))),
        new("sheet-icons", studio => SheetGrid.TakeSprites(studio, AllIcons())),
    ];

    /// <summary>
    /// Found by reflection, so a public static Sprite property added to Icons appears on its sheet
    /// without a change here.
    /// </summary>
    private static IEnumerable<(string, Sprite)> AllIcons() => typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType.IsAssignableTo(typeof(Sprite)))
        .Select(property => (property.Name, (Sprite)property.GetValue(null)!));
}
