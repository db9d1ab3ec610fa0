/*
 * Gives each placeable thing a name and ties it to a Prop. An entry holds a recipe and perhaps a
 * few traits, such as being round or casting light, and the shape itself is built only when the
 * Prop is first asked for its mesh or bounds. Since a name leads to the same Prop on each call,
 * all placements of it share one model. Names lists what there is and Get fetches one, and nothing
 * here changes the table once it is filled.
 */
using Brisklane.Content.Vehicles;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;

namespace Brisklane.Content.Models;

/// <summary>The props that a level file can place, by name.</summary>
public static class PropCatalogue
{
    /// <summary>
    /// The keys are what level files write, so renaming one breaks the levels that use it. They are
    /// case-sensitive, and a repeated key would silently replace the earlier entry. A method
    /// without parameters is passed as it is; one that takes any, even optional ones like Crate,
    /// needs a lambda. The flower bed and the monument are scaled roundabouts: a radius of 4
    /// becomes 2.2 and 6. The parked vehicles are picked by position, so reordering the lists in
    /// ParkedCars changes what these names show: Cars[2] is the teal estate, Cars[4] the slate
    /// saloon.
    /// </summary>
    private static readonly Dictionary<string, Prop> Props = new()
    {
        ["cone"] = new(Obstacles.TrafficCone),
        ["bollard"] = new(Obstacles.Bollard),
        ["block"] = new(() => Obstacles.Block(Concrete)),
        ["redblock"] = new(() => Obstacles.Block(SignalRed)),
        ["roadblock"] = new(Obstacles.Roadblock),
        ["barrel"] = new(() => Obstacles.Barrel(SignalOrange)),
        ["tyres"] = new(Obstacles.Tyres),
        ["crate"] = new(() => Obstacles.Crate()),
        ["crates"] = new(Obstacles.Crates),
        ["hay"] = new(Obstacles.HayBale),
        ["logs"] = new(Obstacles.Logs),
        ["skip"] = new(() => Obstacles.Skip(Mustard)),
        ["container"] = new(() => Obstacles.Container(Teal)),
        ["redcontainer"] = new(() => Obstacles.Container(Cherry)),
        ["island"] = new(Obstacles.Island),
        ["roundabout"] = new(Obstacles.Roundabout) { IsRound = true },
        ["rock"] = new(() => Plants.Rock(Granite, 1)),
        ["redrock"] = new(() => Plants.Rock(Sandstone, 1)),
        ["tree"] = new(() => Furniture.InPit(Plants.Linden(Leaf))),
        ["pine"] = new(() => Plants.Pine(Forest)),
        ["palm"] = new(() => Furniture.InPit(Plants.Palm())),
        ["cactus"] = new(() => Plants.Cactus()),
        ["hedge"] = new(() => Fences.Hedge(Leaf).TurnY(90)),
        ["planter"] = new(() => Furniture.Planter(Blossom)),
        ["bench"] = new(Furniture.Bench),
        ["lamp"] = new(() => Furniture.Lantern(Iron)) { LightPool = Vector3.Zero },
        ["parasol"] = new(() => Furniture.Parasol(Cherry)),
        ["stall"] = new(() => Furniture.Stall(Teal)),
        ["shelter"] = new(Furniture.BusShelter),
        ["fountain"] = new(Furniture.Fountain) { IsRound = true },
        ["parkingsign"] = new(() => Furniture.RoadSign(Denim, "P")),
        ["stopsign"] = new(() => Furniture.RoadSign(SignalRed, "STOP")),
        ["flowerbed"] = new(() => Obstacles.Roundabout().Scaled(0.55f, 0.9f, 0.55f)) { IsRound = true },
        ["monument"] = new(() => Obstacles.Roundabout().Scaled(1.5f, 1, 1.5f) + Boats.Lighthouse().Scaled(0.3f).Up(0.5f))
        {
            IsRound = true,
        },
        ["digger"] = new(Workplaces.Digger),
        ["heap"] = new(() => Workplaces.Heap(Soil)),
        ["sawdust"] = new(() => Workplaces.Heap(Sand)),
        ["trench"] = new(Workplaces.Trench),
        ["forklift"] = new(Workplaces.Forklift),
        ["planks"] = new(Workplaces.Planks),
        ["fishboxes"] = new(Workplaces.FishBoxes),
        ["fishstall"] = new(() => Workplaces.FishStall(Denim)),
        ["redfishstall"] = new(() => Workplaces.FishStall(Cherry)),
        ["pier"] = new(Workplaces.Pier),
        ["wall"] = new(Workplaces.Wall),
        ["booth"] = new(() => Workplaces.Booth(Cherry)),
        ["flag"] = new(() => Workplaces.Flag(Teal)),
        ["redflag"] = new(() => Workplaces.Flag(Cherry)),
        ["busstop"] = new(Workplaces.BusStop),
        ["person"] = new(() => Figures.Person(SignalOrange, Navy, Adobe, SignalYellow, waves: true)),
        ["child"] = new(() => Figures.Person(Denim, Cherry, Peach, Bark, waves: true).Scaled(0.72f)),
        ["cow"] = new(() => Figures.Cow(Timber)),
        ["workssign"] = new(() => Workplaces.Notice("WORKS", SignalOrange)),
        ["bordersign"] = new(() => Workplaces.Notice("BORDER", Cherry)),
        ["tollsign"] = new(() => Workplaces.Notice("TOLL", Forest)),
        ["postoffice"] = new(() => Stores.Shop("POST OFFICE", 13, 1, RoofStyle.Eaves, Brick, Slate, Mustard)),
        ["school"] = new(() => Stores.Shop("SCHOOL", 15, 1, RoofStyle.Eaves, Butter, Terracotta, Denim)),
        ["station"] = new(() => Stores.TradingPost("STATION", Cream, Cherry)),
        ["customs"] = new(() => Stores.Shop("CUSTOMS", 11, 0, RoofStyle.Deck, Chalk, Adobe, Cherry)),
        ["inn"] = new(() => Homes.Chalet(Timber, Cherry, Forest, 11, "INN")),
        ["fishhall"] = new(() => Industry.Warehouse("FISH", Chalk, Denim, Denim)),
        ["sawmill"] = new(() => Industry.Warehouse("SAWMILL", Timber, Slate, Forest)),
        ["depot"] = new(() => Industry.Warehouse("BUSES", Cream, Slate, Cherry)),
        ["watertower"] = new(Industry.WaterTower),
        ["bus"] = new(() => Garage.Get("bus").Whole),
        ["car"] = ParkedCars.Cars[0],
        ["estate"] = ParkedCars.Cars[2],
        ["saloon"] = ParkedCars.Cars[4],
        ["van"] = ParkedCars.Vans[0],
        ["lorry"] = ParkedCars.Lorries[0],
    };

    /// <summary>
    /// A view of the table's own keys, not a copy. A dictionary promises no order, so sort them
    /// where order matters.
    /// </summary>
    public static IEnumerable<string> Names => Props.Keys;

    /// <summary>
    /// An unknown name throws KeyNotFoundException rather than giving null, so check a name that
    /// may be misspelt against Names first. The Prop returned is shared, and fetching it does not
    /// build its model.
    /// </summary>
    public static Prop Get(string name) => Props[name];
}
