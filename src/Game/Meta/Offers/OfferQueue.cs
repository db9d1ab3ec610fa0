using Maltrove;

namespace Offer;

/// <summary>One channel's stored queue, whose head is the offer that the player sees.</summary>
internal sealed class OfferQueue
{
    private const int RefillAt = 2;

    private readonly List<Offer> catalogue;
    private readonly Offer? welcome;

    /// <summary>A purchase has moved the queue on during this showing of the shop.</summary>
    private bool alreadyShifted;

    public OfferQueue(string channel, IEnumerable<Offer> catalogue, Offer? welcome)
    {
        (Channel, this.catalogue, this.welcome) = (channel, [.. catalogue], welcome);
        Stored = Core.Data.GetProperty($"OfferSystem_{channel}_queue", new List<Offer>())!;
        Offers.RemoveAll(offer => !offer.Resolve());
        TopUp();
        DropUnsaleable();
        LeadWithWelcome();
    }

    public string Channel { get; }

    public SmartProperty<List<Offer>> Stored { get; }

    /// <summary>The head, unless it is bought already.</summary>
    public Offer? Current => Offers is [{ IsBought: false } head, ..] ? head : null;

    /// <summary>The highest tier that is queued or bought, or -1.</summary>
    public int Tier =>
        Offers.Concat(catalogue.Where(offer => offer.IsBought)).Max(offer => (int?)offer.tier) ?? -1;

    private List<Offer> Offers => Stored.Value;

    public bool Contains(Offer offer) => Offers.Contains(offer);

    public void Sell(Offer offer)
    {
        Offers.Remove(offer);
        alreadyShifted = true;
    }

    public void DropUnsaleable() => Offers.RemoveAll(offer => !offer.IsForSale);

    /// <summary>Puts the next tier in front when the queue runs low.</summary>
    public void TopUp()
    {
        if (Offers.Count(offer => offer.data.IsRequirementsMeet()) > RefillAt)
            return;

        var tier = Tier + 1;
        var fresh = ForSale(tier);
        var welcomeLeads = Offers is [var head, ..] && head.id == welcome?.id && !head.IsBought;
        Offers.InsertRange(welcomeLeads ? 1 : 0, tier == 0 && fresh.Count == 0 ? ForSale(1) : fresh);
    }

    /// <summary>Moves on after a showing, to the next offer whose requirements are met.</summary>
    public void Rotate(Predicate<Offer> staysAtHead)
    {
        var shifted = alreadyShifted;
        alreadyShifted = false;
        if (shifted || Offers is not [var head, ..] || staysAtHead(head))
            return;

        if (head.data.IsRequirementsMeet())
            head.data.SerializedData.PresentedCount++;
        MoveHeadToEnd();
        for (var left = Offers.Count; left > 0 && !Offers[0].data.IsRequirementsMeet(); left--)
            MoveHeadToEnd();
    }

    /// <summary>Queues everything that is left, if anything is.</summary>
    public bool TryQueueAll()
    {
        var left = catalogue.FindAll(offer => offer.IsForSale);
        if (left.Count == 0)
            return false;

        Offers.Clear();
        Offers.AddRange(left);
        return true;
    }

    private List<Offer> ForSale(int tier) => catalogue.FindAll(offer => offer.tier == tier && offer.IsForSale);

    private void MoveHeadToEnd()
    {
        Offers.Add(Offers[0]);
        Offers.RemoveAt(0);
    }

    // The shop shows nothing else until the welcome offers are taken, so one further back would close it for good.
    private void LeadWithWelcome()
    {
        if (welcome is not { data: not null, IsBought: false })
            return;

        var queued = Offers.Find(offer => offer.id == welcome.id) ?? welcome;
        Offers.Remove(queued);
        Offers.Insert(0, queued);
    }
}
