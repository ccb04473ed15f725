namespace MultiSolitaire;

/// <summary>Something that a variant does by itself whenever the table comes to rest.</summary>
public abstract class SpecialRules
{
    public abstract void OnNothingHappeningStarted(RuleSet ruleSet);
}

/// <summary>Sends one completed run of thirteen to a foundation, without asking its put rule.</summary>
public sealed class AutoSendSequenceRules(CardMatchingType type, CardSuiteRule suiteRule, Pile[] pilesToCheck) : SpecialRules
{
    const int RunLength = 13;

    /// <summary>Takes every run. Without it each goes to the first empty foundation.</summary>
    public Pile? thatOnePile { get; init; }

    public override void OnNothingHappeningStarted(RuleSet ruleSet)
    {
        if (Array.Find(pilesToCheck, EndsInRun) is not { } source
            || (thatOnePile ?? ruleSet.FirstEmpty(PileBaseType.Foundation)) is not { } target)
            return;

        for (int k = 0; k < RunLength; k++)
            source.GetLastCard().flyingCard.FlyToFoundationByAutoSend(target, k * 0.01f);
        source.CheckCardsFront();
    }

    bool EndsInRun(Pile pile) => type is CardMatchingType.Ace_To_King or CardMatchingType.King_To_Ace && suiteRule != CardSuiteRule.All
        && pile.cards.Count >= RunLength && pile.cards.TakeLast(RunLength).All(card => card.isFront)
        && Matching.IsRun(pile.cards, pile.cards.Count - RunLength, type, suiteRule);
}
