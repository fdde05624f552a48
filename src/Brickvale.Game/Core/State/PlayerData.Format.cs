/*
 * Turns the player state into bytes and back through a single method, Transfer, which passes the
 * fields by reference to a stream that either reads or writes them. Loading parses the file into a
 * fresh object, which ApplyPlayerData then copies into the live one by writing it to memory and
 * reading it back. The order of the calls in Transfer is the file format itself, as no names or
 * tags are passed along with the values.
 */
namespace Brickvale.Game;

// The layout of the save file, written once for both directions. To add a field, raise the version and append a group to Transfer.
internal sealed partial class PlayerData
{
    /// <summary>
    /// Stamped on what GetBinaryData writes, and the highest version that ProcessPlayerData
    /// accepts. Transfer has no group of its own for 22, so versions 21 and 22 take the same path
    /// through it.
    /// </summary>
    private const int _version = 22;

    public static PlayerData GetNewSave() => new();

    /// <summary>Parses a whole file. The fields that its version lacks keep their new-game values.</summary>
    /// <exception cref="InvalidDataException">The file is malformed, cut short or from a newer version of the game.</exception>
    public static PlayerData ProcessPlayerData(byte[] data)
    {
        var file = new SaveReader(data);
        if (file.Version > _version) throw new InvalidDataException($"It is from a newer version of the game (format {file.Version}).");
        var parsed = GetNewSave();
        // Fills a separate object, so a file that proves malformed halfway through throws before
        // the live state has been touched.
        parsed.Transfer(file);
        return parsed;
    }

    /// <summary>
    /// Writes in the current version, so no group is left out. Repair compares two of these results
    /// to learn whether it changed anything, which works only as long as equal states give equal
    /// bytes.
    /// </summary>
    public byte[] GetBinaryData()
    {
        var file = new SaveWriter(_version);
        Transfer(file);
        return file.ToArray();
    }

    /// <summary>Takes over every saved field of another state. The lists stay the same objects.</summary>
    public void ApplyPlayerData(PlayerData playerData) => Transfer(new SaveReader(playerData.GetBinaryData()) { RefillsLists = true });

    /// <summary>
    /// Moving, removing or retyping a call shifts what is read after it and breaks existing files.
    /// </summary>
    private void Transfer(SaveStream file)
    {
        file.Field(ref VibrationOn);
        file.Field(ref SoundOn);
        file.Field(ref MusicOn);
        file.Field(ref PrivacyAndTermsAccepted);
        file.Field(ref LevelCount);
        file.Field(ref LevelLoop);
        file.Field(ref Rated);
        file.Field(ref RateUsAttempts);
        file.Field(ref RateUsLastTime);
        file.Field(ref Money);
        file.Field(ref TileDatas);
        file.Field(ref RegionDatas);
        file.Field(ref SpeedUpgradeLevel);
        file.Field(ref IncomeUpgradeLevel);
        file.Field(ref OfflineEarningUpgradeLevel);
        file.Field(ref LastSavedTime);
        file.Field(ref TutorialStage);

        // A group is present only from its version on, and the first one missing ends the
        // transfer. A version 5 file, for example, passes this check, yields CurrentLevelId and
        // stops at the next one, since 5 is less than 6.
        if (file.Version < 4) return;
        file.Field(ref CurrentLevelId);

        if (file.Version < 6) return;
        file.Field(ref EnvironmentDatas);
        file.Field(ref PermanentIncome);

        if (file.Version < 7) return;
        // Holds a place in the layout: the value read is dropped and false is written. Without it,
        // InterstitialsShown and what follows would be read from the wrong position.
        bool reserved = false;
        file.Field(ref reserved);
        file.Field(ref InterstitialsShown);

        if (file.Version < 8) return;
        file.Field(ref OfflineEarningMinutesAddition);

        if (file.Version < 9) return;
        file.Field(ref LastRemindNotificationId);
        file.Field(ref ReminderNotificationsCount);

        if (file.Version < 10) return;
        file.Field(ref FreeSpeedBoostUsed);
        file.Field(ref FreeIncomeBoostUsed);

        if (file.Version < 11) return;
        file.Field(ref PerkDatas);
        file.Field(ref PerkMoney);

        if (file.Version < 12) return;
        file.Field(ref Skipits);

        if (file.Version < 13) return;
        file.Field(ref OfflineEarningMinutes);

        if (file.Version < 14) return;
        file.Field(ref IdleArcadeResourcesUnlocked);

        if (file.Version < 15) return;
        file.Field(ref IdleArcadeMoney);
        file.Field(ref IdleArcadeAreaDatas);
        file.Field(ref IdleArcadeUpgradeDatas);
        file.Field(ref IdleArcadeStorageDatas);
        file.Field(ref OrderDatas);

        if (file.Version < 16) return;
        file.Field(ref IdleArcadePlayerInventoryData);
        file.Field(ref CompletedOrdersCount);

        if (file.Version < 17) return;
        file.Field(ref LastChosenLanguage);

        if (file.Version < 18) return;
        file.Field(ref LandBuilderLevelInfos);
        file.Field(ref LandBuilderCurrentPoints);
        file.Field(ref LandBuilderNextTileIndex);
        file.Field(ref LandBuilderLevelId);
        file.Field(ref LandBuilderLastLevelStartTime);
        file.Field(ref LandBuilderLastLevelCompletionTime);
        file.Field(ref LandBuilderTutorialShown);
        file.Field(ref FirstLaunchTime);

        if (file.Version < 19) return;
        file.Field(ref MetaTrucksInfos);
        file.Field(ref CompletedOrdersToClaimMetaTruck);
        file.Field(ref NeededOrdersToClaimMetaTruck);

        if (file.Version < 20) return;
        file.Field(ref TimeSinceLastHamsterGathering);
        file.Field(ref HamstersCount);
        file.Field(ref HamsterPlayerId);
        file.Field(ref HamsterCodeShown);
        file.Field(ref HamsterLastCode);

        if (file.Version < 21) return;
        file.Field(ref HamsterWasGatheredAndWaitForRegisterEvent);
    }
}
