namespace Brickvale.Content;

/// <summary>A building's place in a chain of goods.</summary>
internal enum BuildingRole
{
    /// <summary>Makes raw goods from nothing.</summary>
    Source,

    /// <summary>Is paid for what it receives, and sends goods of its own once it has a supplier.</summary>
    Processor,

    /// <summary>A processor that opens its whole region in waves.</summary>
    Hub,
}
