namespace Brickvale.Game;

/// <summary>Holds the two kinds of car that run errands on the map.</summary>
internal sealed class CarManager : Singleton<CarManager>
{
    public required Template<Car> FirstCar { get; init; }

    public required Template<Car> SecondCar { get; init; }
}
