using Brisklane.Content.Models;

namespace Brisklane.Content.Levels.Building;

/// <summary>Deals props from lists like cards, so that none comes again before the others have had a turn.</summary>
internal sealed class Dealer(RandomSource random)
{
    private readonly Dictionary<IReadOnlyList<Prop>, List<Prop>> decks = [];

    public Prop? Deal(IReadOnlyList<Prop> props) => Deal(props, _ => true);

    /// <summary>The first of the top few cards that is accepted, which goes to the bottom; null when none is.</summary>
    public Prop? Deal(IReadOnlyList<Prop> props, Func<Prop, bool> accept, int tries = 1)
    {
        if (!decks.TryGetValue(props, out var deck))
            decks[props] = deck = [.. props.OrderBy(_ => random.Value())];
        if (deck.Take(tries).FirstOrDefault(accept) is not { } prop)
            return null;

        deck.Remove(prop);
        deck.Add(prop);
        return prop;
    }
}
