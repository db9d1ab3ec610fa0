using Brisklane.Content.City.Buildings;

namespace Brisklane.Content.City;

/// <summary>Where one object of the catalogue stands in the city, and how each of its states looks.</summary>
/// <param name="Name">The keys of its items, up to the state's number.</param>
/// <param name="Board">What the empty lot's board announces.</param>
/// <param name="States">How many states can be bought.</param>
internal sealed record Site(string Name, string Board, int States, Func<int, Exhibit> Recipe, float X, float Z)
{
    private readonly Exhibit?[] models = new Exhibit?[States + 1];

    /// <summary>Row by row, from the sea towards the viewer: the tall ones stand where they hide nothing.</summary>
    public static IReadOnlyList<Site> All { get; } =
    [
        new("CivicLighthouse", "LIGHTHOUSE", 2, Lighthouse.Build, -48, 27),
        new("LeisureMarina", "MARINA", 2, Marina.Build, -23, 25) { IsAfloat = true },
        new("LeisureFunfair", "FUNFAIR", 3, Funfair.Build, 0, 24),
        new("TownHotel", "HOTEL", 3, Hotel.Build, 20, 24),
        new("TownWindmill", "WINDMILL", 2, Mill.Build, 40, 24),
        new("CivicFireStation", "FIRE STATION", 2, FireStation.Build, -36.5f, 0),
        new("TownBakery", "BAKERY", 3, Bakery.Build, -9.5f, 0),
        new("CivicHall", "TOWN HALL", 3, TownHall.Build, 9.5f, 0),
        new("TownCinema", "CINEMA", 2, Cinema.Build, 36.5f, 0),
        new("CivicSchool", "SCHOOL", 2, School.Build, -21, -24),
        new("LeisurePark", "PARK", 3, Park.Build, 0, -24),
        new("LeisureStadium", "STADIUM", 3, Stadium.Build, 21, -24),
    ];

    public bool IsAfloat { get; init; }

    public Vector3 Position => new(X, IsAfloat ? Coast.SeaLevel : Trimmings.Kerb, Z);

    public string KeyOf(int state) => FormattableString.Invariant($"{Name}_{state:D2}");

    public Exhibit Model(int state) => models[state] ??= state > 0
        ? Recipe(state)
        : new Exhibit(IsAfloat ? EmptyLot.Afloat(Board) : EmptyLot.OnLand(Board, Name.Length));
}
