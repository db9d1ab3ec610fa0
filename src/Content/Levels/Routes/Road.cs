namespace Brisklane.Content.Levels.Routes;

/// <summary>
/// A paved stretch of a route. It may reach past the route's ends, so that the view does not end there.
/// </summary>
public sealed record Road(Route Route, float From, float To)
{
    public RoutePoint[] Sample(float step) => Route.Sample(From, To, step);
}
