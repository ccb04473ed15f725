/*
 * The record's class picks the addon's class, and the record's data is then put into the new
 * addon. The addon starts under the scene root without a card, so the caller has to attach it, as
 * CardCreator does with AddAddon.
 */
using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

/// <summary>Builds live addons. One that is made with <c>init</c> fades in; any other waits for its card's opacity.</summary>
public static class AddonsCreator
{
    public static T CreateAddon<T>(bool init) where T : Addon, new()
    {
        var addon = Scene.Root.Add(new T());
        if (init)
            addon.Init();
        return addon;
    }

    public static Addon AddonFromSerialAddon(SerialAddon record, bool init)
    {
        Addon addon = record switch
        {
            SerialChains => CreateAddon<ChainHolder>(init),
            SerialRibbons => CreateAddon<RibbonHolder>(init),
            SerialScissors => CreateAddon<Scissors>(init),
            SerialVines => CreateAddon<Vines>(init),
            SerialSeals => CreateAddon<SealsHolder>(init),
            SerialInterlacer => CreateAddon<Interlacer>(init),
            SerialCardChanger => CreateAddon<CardChanger>(init),
            SerialMultiPlay => CreateAddon<MultiPlay>(init),
            SerialButterfly => CreateAddon<Butterfly>(init),
            _ => throw new InvalidDataException($"No addon type found: {record.GetType().FullName}"),
        };
        // With init true, Init has already run by now, so it can't rely on the stored data.
        addon.PutSerialData(record);
        return addon;
    }
}
