/*
 * Takes the player from one country to the next. SetInactiveCountriesOffset shifts the countries
 * not yet reached, TryShowNextCountryOpenButton offers the next one, and OpenNextCountry slides it
 * into place, opens its first region and sends the camera there. The active country is not stored
 * but derived from the completed regions on each request. The shift is added to tile positions and
 * later subtracted, so each country must be shifted once and settled once.
 */
using static Brickvale.Game.HexMapDisplay;

namespace Brickvale.Game;

// Countries: those ahead lie displaced under clouds until the one before them is complete.
internal sealed partial class GameplayManager
{
    private const float CountrySettleTime = .5f, CountryViewTime = 1.5f;

    private static readonly (Vector3 Min, Vector3 Max) CloudWind = (new(0, 0, 3), new(0, 0, 15));

    private ProgressionCountries ActiveCountry => Map.CountriesProgressions[GetActiveCountryIndex()];

    /// <summary>The first country with an unfinished region, or the last one when all are done.</summary>
    public int GetActiveCountryIndex()
    {
        var countries = Map.CountriesProgressions;
        // The search stops at the last country without testing it, so three completed countries
        // give 2 and the index stays in range.
        int index = 0;
        while (index < countries.Count - 1 && RegionsOf(countries[index]).All(IsRegionCompleted)) index++;
        return index;
    }

    public void SetInactiveCountriesOffset()
    {
        int active = GetActiveCountryIndex();
        foreach (var (index, country) in Map.CountriesProgressions.Index())
        {
            // An active country may still be unopened. With country 0 complete and no region of
            // country 1 opened, the active index is 1, yet countries 1 and 2 are both shifted.
            bool reached = index < active || (index == active && IsStarted(country));
            country.Ui?.UpdateUi(show: !reached, country.KeysToUnlock, active: false);
            if (reached)
            {
                country.CloudsParticles?.Stop();
                country.CloudsParticles?.Clear();
                continue;
            }
            foreach (var tile in RegionsOf(country).SelectMany(GetTilesByRegionId))
            {
                tile.Position += country.OffsetWhenInactive;
                tile.InitialDisableCountry();
            }
        }
    }

    public bool TryShowNextCountryOpenButton()
    {
        var country = ActiveCountry;
        // With a region already open the country needs no button, and false tells the caller that
        // nothing was offered.
        if (IsStarted(country)) return false;
        ShowNextCountryButton(country);
        if (country.Ui is { } button) Game.SetNeedCameraMoveAfterUi(button.Position - Vector3.UnitZ * 2);
        return true;
    }

    public void ShowNextCountryButton(ProgressionCountries progression) =>
        progression.Ui?.UpdateUi(show: true, progression.KeysToUnlock, active: true);

    public void OpenNextCountry()
    {
        var country = ActiveCountry;
        // Looked for only in the country's first farm. FirstOrDefault falls back to 0 when no
        // region matches, so that farm has to contain one.
        int first = country.FarmIndexes.Take(1).SelectMany(RegionsOfFarm).FirstOrDefault(IsRegionIsFirst);
        // Settle disables all the country's tiles, so it has to come before the first region is
        // opened, or it would disable that region again.
        foreach (int region in RegionsOf(country)) Settle(region, country.OffsetWhenInactive);
        OnRegionOpen(first, force: true);
        OpenDefaultTiles(region => region == first);
        StartRoutine(ConnectOnceSettled());

        // Stopped but not cleared, unlike in SetInactiveCountriesOffset: the clouds still in the
        // air get a wind to carry them off.
        country.CloudsParticles?.Stop();
        country.CloudsParticles?.Wind = CloudWind;
        country.Ui?.UpdateUi(show: false, count: 1, active: false);

        // The camera's way back leads to the opened region with the highest id, at the camera's
        // present height and 3 units lower in Z. Without a border there, the point is
        // Vector3.Zero.
        var returnPoint = FindBorder(_openedRegions.Max())?.GetCenterPoint() is { } centre
            ? new Vector3(centre.X, MainCamera.Position.Y, centre.Z - 3)
            : Vector3.Zero;
        Game.ShowNewCountry(country.CenterForCamera.Position, returnPoint, CountryViewTime, country.ZoomForOpening);
    }

    // The buildings that come with the country go to work at once, as they would after a restart.
    private IEnumerator<Wait> ConnectOnceSettled()
    {
        // CountryViewTime of 1.5 is longer than CountrySettleTime of .5, so the tiles have come to
        // rest before lines are drawn between them.
        yield return Wait.Seconds(CountryViewTime);
        ConnectOpenedTiles(force: false);
        EventBus.Raise(InGameEvents.OnProducingCostRecalc);
    }

    private void Settle(int regionId, Vector3 offset)
    {
        foreach (var tile in GetTilesByRegionId(regionId))
        {
            // The target is reckoned from the present position: a tile at Z 17 with an offset of 5
            // goes to 12. A second call would carry it past its place.
            tile.Object.TweenPosition(tile.Position - offset, CountrySettleTime);
            tile.SetDisable();
        }
        if (FindBorder(regionId) is not { } border) return;
        border.Object.SetActive(true);
        border.MoveBorder(Vector3.Zero, force: false);
    }

    private bool IsStarted(ProgressionCountries country) => RegionsOf(country).Any(IsRegionOpened);

    /// <summary>
    /// Regions come in the order of the farms and then of each farm's list.
    /// UnlockAllButOneInCurrentCountry relies on this order when it leaves out the last one.
    /// </summary>
    private IEnumerable<int> RegionsOf(ProgressionCountries country) => country.FarmIndexes.SelectMany(RegionsOfFarm);

    /// <summary>
    /// The index is a position in MapProgressionWithFarms, so reordering that list changes which
    /// regions belong to a country.
    /// </summary>
    private IEnumerable<int> RegionsOfFarm(int farmIndex) => Map.MapProgressionWithFarms[farmIndex].RegionIds;
}
