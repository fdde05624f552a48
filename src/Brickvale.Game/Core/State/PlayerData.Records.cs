/*
 * Defines the entries of the saved lists. A record passes its fields by reference to a SaveStream,
 * so the same Transfer serves reading and writing, and its call order fixes the layout. The
 * members are fields rather than properties because Transfer, SetOnce and the limits in Repair
 * need references to them. Entries follow one another in a list, so a field added without a
 * version check would misplace everything after it in older files.
 */
namespace Brickvale.Game;

// The records of the player's lists, each with its layout in the save file. Lookups hand out the stored records themselves.
internal sealed partial class PlayerData
{
    /// <summary><see cref="HexCoords"/> holds the tile's axial X and Z.</summary>
    public sealed class TileData : ISavedRecord
    {
        public int LevelId;
        public Vector2Int HexCoords;
        public bool Unlocked;
        /// <summary>
        /// Starts at 1, which is also the least that Repair allows; the upper limit is
        /// EnvironmentBase.MaxProducingLevel.
        /// </summary>
        public int ProducingLevel = 1;

        void ISavedRecord.Transfer(SaveStream file)
        {
            file.Field(ref LevelId);
            file.Field(ref HexCoords);
            file.Field(ref Unlocked);
            file.Field(ref ProducingLevel);
        }
    }

    public sealed class RegionData : ISavedRecord
    {
        public int LevelId;
        public int RegionId;
        public bool Unlocked;
        public bool Completed;

        void ISavedRecord.Transfer(SaveStream file)
        {
            file.Field(ref LevelId);
            file.Field(ref RegionId);
            file.Field(ref Unlocked);
            // Files before version 5 lack this flag, so it stays false and the next region is
            // still read from the right position.
            if (file.Version >= 5) file.Field(ref Completed);
        }
    }

    /// <summary>The level of one kind of building in one section of a map.</summary>
    public sealed class EnvironmentData : ISavedRecord
    {
        public string EnvironmentId = "";
        public int LevelId;
        public int SectionIndex;
        /// <summary>
        /// Zero only until it is set: CreateEnvironmentData starts at 1 or higher, and Repair
        /// raises anything lower to 1.
        /// </summary>
        public int Level;

        void ISavedRecord.Transfer(SaveStream file)
        {
            file.Field(ref EnvironmentId);
            file.Field(ref LevelId);
            file.Field(ref SectionIndex);
            file.Field(ref Level);
        }
    }

    public sealed class PerkData : ISavedRecord
    {
        public int PerkId;
        public int Level;

        void ISavedRecord.Transfer(SaveStream file)
        {
            file.Field(ref PerkId);
            file.Field(ref Level);
        }
    }

    /// <summary>What the order at one order spot asks for.</summary>
    public sealed class OrderData : ISavedRecord
    {
        public int OrderIndex;
        /// <summary>
        /// Amounts asked for, not delivered. Repair removes an order whose counts add up to 0 or to
        /// more than 1000.
        /// </summary>
        public List<StorageResourceData> StorageData = [];

        void ISavedRecord.Transfer(SaveStream file)
        {
            file.Field(ref OrderIndex);
            file.Field(ref StorageData);
        }
    }

    public sealed class IdleArcadeStorageData : ISavedRecord
    {
        public string StorageId = "";
        public List<StorageResourceData> StoragesDatas = [];

        void ISavedRecord.Transfer(SaveStream file)
        {
            file.Field(ref StorageId);
            file.Field(ref StoragesDatas);
        }
    }

    /// <summary>
    /// Shared by orders, storages and the player's inventory, so a change to this layout alters all
    /// three. Within one list Repair keeps the first entry of a resource and limits its count to
    /// between 0 and 10,000.
    /// </summary>
    public sealed class StorageResourceData : ISavedRecord
    {
        public string ResourceId = "";
        public int Count;

        void ISavedRecord.Transfer(SaveStream file)
        {
            file.Field(ref ResourceId);
            file.Field(ref Count);
        }
    }

    public sealed class IdleArcadeUpgradeData : ISavedRecord
    {
        public string AreaId = "";
        public string UpgradeType = "";
        /// <summary>
        /// The default of 0 is below the valid range: GetArcadeUpgradeData sets 1 on creation, and
        /// Repair enforces at least 1.
        /// </summary>
        public int Level;

        void ISavedRecord.Transfer(SaveStream file)
        {
            file.Field(ref AreaId);
            file.Field(ref UpgradeType);
            file.Field(ref Level);
        }
    }

    public sealed class IdleArcadeAreaData : ISavedRecord
    {
        public string AreaId = "";
        public bool Unlocked;
        public bool Shown;
        public bool Built;
        public int SpentMoney;

        void ISavedRecord.Transfer(SaveStream file)
        {
            file.Field(ref AreaId);
            file.Field(ref Unlocked);
            file.Field(ref Shown);
            file.Field(ref Built);
            file.Field(ref SpentMoney);
        }
    }

    /// <summary>A tile placed in the land builder, turned by <see cref="Angle"/> degrees about the vertical axis.</summary>
    public sealed class LandBuilderLevelInfo : ISavedRecord
    {
        /// <summary>
        /// Repair keeps only tiles whose X and Z lie between -99 and 99, and of several on the same
        /// cell only the first.
        /// </summary>
        public HexCoordinates Coords;
        public string PlacedTileId = "";
        /// <summary>
        /// Repair resets an angle outside -360 to 360 to 0. That includes NaN, which fails both
        /// comparisons.
        /// </summary>
        public float Angle;

        void ISavedRecord.Transfer(SaveStream file)
        {
            file.Field(ref Coords);
            file.Field(ref PlacedTileId);
            file.Field(ref Angle);
        }
    }

    public sealed class MetaTrucksInfo : ISavedRecord
    {
        public int LevelId;
        /// <summary>
        /// Repair limits this to between 0 and 1000 per level.
        /// </summary>
        public int TrucksCount;

        void ISavedRecord.Transfer(SaveStream file)
        {
            file.Field(ref LevelId);
            file.Field(ref TrucksCount);
        }
    }
}
