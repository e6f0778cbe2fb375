using System.Diagnostics;

namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// Readies the pictures of the heroes that a draw is about to reveal, a little each frame while the stage plays: the pieces of
/// each figure and its card are painted and decoded on other threads, so that the frame on which a hero is born or its card
/// turns does not wait for them. It holds one draw's heroes at most, and lets go of what no frame has drawn once the
/// presentation is gone.
/// </summary>
public sealed class CardPicturesAhead
{
    /// <summary>More than the heroes of the largest draw, so that a summary's second pass still fits.</summary>
    public const int Most = 24;

    /// <summary>What a frame may spend; at least one picture is readied in each.</summary>
    static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(2);

    readonly Queue<(User_pet? Figure, string? Card)> waiting = [];
    readonly Queue<Picture> pieces = [];
    readonly List<Picture> started = [];

    public int Count => waiting.Count + pieces.Count;

    /// <summary>Takes the heroes in the order they will show, each figure before its card.</summary>
    public void AddHeroes(IEnumerable<User_pet> heroes)
    {
        foreach (var hero in heroes)
        {
            Enqueue((hero, null));
            Enqueue((null, hero.BasePet.urlPic));
        }
    }

    /// <summary>Takes the cards alone, as a summary shows them; a card already waiting, or without a picture, is left out.</summary>
    public void AddCards(IEnumerable<Base_pet> heroes)
    {
        foreach (var hero in heroes)
            Enqueue((null, hero.urlPic));
    }

    /// <summary>Readies what waits for as long as the frame's budget lasts; a picture that its bundle lacks is passed over.</summary>
    public void Step()
    {
        for (var start = Stopwatch.GetTimestamp(); Count > 0;)
        {
            if (pieces.TryDequeue(out var piece))
            {
                Start(piece);
            }
            else
            {
                var (figure, card) = waiting.Dequeue();
                if (figure is not null)
                    PersonModel.UnpaintedPiecesOf(figure).ForEach(pieces.Enqueue);
                else if (IconName.Load(IconName.HERO, card)?.Picture is { } picture)
                    Start(picture);
            }

            if (Stopwatch.GetElapsedTime(start) >= Budget)
                return;
        }
    }

    /// <summary>Forgets what waits, and lets go of what was readied and never drawn.</summary>
    public void Clear()
    {
        waiting.Clear();
        pieces.Clear();
        started.ForEach(picture => picture.LetGoOfPrepared());
        started.Clear();
    }

    void Start(Picture picture)
    {
        picture.Prepare();
        started.Add(picture);
    }

    void Enqueue((User_pet? Figure, string? Card) item)
    {
        if (waiting.Count < Most && (item.Figure is not null || !string.IsNullOrEmpty(item.Card)) && !waiting.Contains(item))
            waiting.Enqueue(item);
    }
}
