/// <summary>The coefficient sets of <see cref="TireParameters"/>.</summary>
public enum Tires
{
    competition_front,
    competition_rear,
    supersport_front,
    supersport_rear,
    sport_front,
    sport_rear,
    touring_front,
    touring_rear,
    offroad_front,
    offroad_rear,
    truck_front,
    truck_rear,
}
