using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;

namespace Brisklane.Content.Models;

/// <summary>The props that a level file can place, by name.</summary>
public static class PropCatalogue
{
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
        ["car"] = ParkedCars.Cars[0],
        ["estate"] = ParkedCars.Cars[2],
        ["saloon"] = ParkedCars.Cars[4],
        ["van"] = ParkedCars.Vans[0],
        ["lorry"] = ParkedCars.Lorries[0],
    };

    public static IEnumerable<string> Names => Props.Keys;

    public static Prop Get(string name) => Props[name];
}
