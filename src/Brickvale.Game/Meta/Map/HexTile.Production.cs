namespace Brickvale.Game;

// Sending the building's goods along its connections, and being paid for those that arrive.
internal sealed partial class HexTile
{
    private const float TokenSpacing = .2f;

    private Action<InGameResourceView> Receive => field ??= token =>
    {
        OnResourceArrived();
        token.ResetResource();
    };

    /// <summary>The tiles that this one sends to, in the order in which it serves them.</summary>
    public List<HexTile> GetDestinations() => [.. _currentConnections.Where(line => line.FirstTile == this).Select(line => line.LastTile)];

    /// <summary>A token has landed: it pays the price of this building, not that of its sender.</summary>
    public void OnResourceArrived()
    {
        if (Content is not { } content) return;
        content.OnResourceArrived();
        var income = GetProducingCostOfTile();
        float chance = PerksManager.Instance.GetDoubleIncomeChance();
        bool doubled = Rng.Value <= chance && chance > 0;
        PlayerData.Instance.AddMoney(doubled ? income * 2 : income);
        Level.OnProducingFeedback(Position, content, GetCostLevel(content), doubled);
    }

    /// <summary>What one token pays when it lands here.</summary>
    public BigInteger GetProducingCostOfTile()
    {
        if (Content is not { } content || (content.CanProduceOnlyWhenAnyConnection && !Level.HasConnection(HexCoords))) return 0;
        return Level.GetProducingCost(
            content.EnvironmentId, GetCostLevel(content), content.IsHub, !content.CanProduceOnlyWhenAnyConnection);
    }

    /// <summary>What one round of deliveries from this tile pays.</summary>
    public BigInteger GetProducingCostWithProducingLevel()
    {
        BigInteger sum = 0;
        foreach (var connection in _currentConnections)
            if (connection.Shown && connection.FirstTile == this) sum += connection.LastTile.GetProducingCostOfTile();
        return sum * PlayerData.Instance.GetTileData(Level.LevelId, HexCoords).ProducingLevel;
    }

    protected override void Update()
    {
        if (Content is not { } content) return;
        foreach (var connection in _currentConnections)
        {
            if (connection.FirstTile == this && connection.Shown && content.CanProduceResource(connection.LastTile.HexCoords))
                Send(content.ProduceResource(connection.LastTile.HexCoords), connection.LastTile);
        }
    }

    private void Send(IReadOnlyList<InGameResourceView> tokens, HexTile destination)
    {
        for (int i = 0; i < tokens.Count; i++)
        {
            tokens[i].Position = Position + Vector3.UnitY * Level.GameplaySettings.ResourceInitialHeight;
            tokens[i].MoveAlongConnection(destination.Position, destination.Receive, i * TokenSpacing);
        }
    }

    private int GetCostLevel(ITileContent content) =>
        PlayerData.Instance.CreateEnvironmentData(content.EnvironmentId, Level.LevelId, Level.GetSectionIndexByRegionId(RegionId)).Level;
}
