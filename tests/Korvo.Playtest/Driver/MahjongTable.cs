using GameFramework;
using Mahjong;
using Profiles;

namespace Korvo.Playtest;

/// <summary>A game of mahjong, played with the pointer.</summary>
public sealed class MahjongTable(Playthrough game)
{
    public Logic Logic => Logic.instance;

    public List<Token> Tiles => Logic.board.tokensList;

    /// <summary>Every tile with its slot and the place where it lies.</summary>
    public List<(SerialToken Slot, Face Face, Vector3 Place)> Position =>
    [
        .. from tile in Tiles
           orderby tile.slot.layer, tile.slot.baseY, tile.slot.baseX
           select (tile.slot, tile.face, tile.Node.Position),
    ];

    public static ProfileTarget Bonus(int number, FlowType flow = FlowType.Standard) =>
        new(LevelType.Mahjong, SceneType.TitleScreen, ProfileTarget.PopUpType.None, flow, number, 0);

    /// <summary>Starts a layout with the deal of a seed, for a player who has read the first game's message.</summary>
    public MahjongTable Deal(ProfileTarget target, int seed = 1)
    {
        if (ProfileManager.currProfile is null)
            ProfileManager.AddProfile(new Profile("Ingrid"));
        (Profile.current.currTarget, Profile.current.flags.isMahjongInfoShowed) = (target, true);
        game.Enter("Mahjong", () =>
        {
            Dice.Source = new Random(seed);
            return MahjongScreen.Build();
        });
        return this;
    }

    public void Click(Token tile) => game.Click(tile.boxCollider);

    /// <summary>Takes the highest pairs, so many times or until none is left.</summary>
    public void PlayPairs(int count = Level.Slots / 2)
    {
        for (int i = 0; i < count && Logic.currPairs > 0; i++)
        {
            var (first, second) = Logic.board.pairs.MaxBy(pair => pair.t1.slot.layer + pair.t2.slot.layer);
            Click(first);
            Click(second);
        }
    }

    /// <summary>Gives the tiles each other's faces so that no two free ones match: a dead end.</summary>
    public void Jam()
    {
        var free = Tiles.FindAll(tile => tile.isPlayable);
        var byId = Tiles.Select(tile => tile.face).GroupBy(face => face.tokenId).Select(same => new Queue<Face>(same)).ToList();
        var faces = free.Select((_, i) => byId[i].Dequeue()).Concat(byId.SelectMany(left => left)).ToList();
        foreach (var (tile, face) in free.Concat(Tiles.Where(tile => !tile.isPlayable)).Zip(faces))
            tile.face = face;
        Logic.board.OnMoveMade();
    }

    /// <summary>Leaves only two equal tiles, one lying on the other: a dead end that no shuffle can open.</summary>
    public void LeaveAStack()
    {
        var bottom = Tiles.First(tile => Tiles.Exists(other => tile.slot.isNeighbor(other.slot) == TokenNeighboring.On_Top));
        var top = Tiles.First(other => bottom.slot.isNeighbor(other.slot) == TokenNeighboring.On_Top);
        top.face = bottom.face;
        foreach (var tile in Tiles.Except([bottom, top]).ToList())
        {
            Tiles.Remove(tile);
            tile.Node.Destroy();
        }

        Logic.board.OnMoveMade();
    }

    /// <summary>Leaves a free tile for each face, none beside or on another, as at the end of a game.</summary>
    public void LeaveApart(params Face[] faces)
    {
        List<Token> kept = [];
        foreach (var tile in Tiles.Where(tile => tile.slot.layer == 0))
        {
            if (kept.Count < faces.Length && kept.TrueForAll(other =>
                    tile.slot.isNeighbor(other.slot) == TokenNeighboring.None && other.slot.isNeighbor(tile.slot) == TokenNeighboring.None))
                kept.Add(tile);
        }

        foreach (var tile in Tiles.Except(kept).ToList())
        {
            Tiles.Remove(tile);
            tile.Node.Destroy();
        }

        foreach (var (tile, face) in kept.Zip(faces))
            tile.face = face;
        Logic.board.OnMoveMade();
    }

    /// <summary>Plays to the summary, and shuffles whenever the game offers to.</summary>
    public void Win()
    {
        for (PlayPairs(); Tiles.Count > 0; PlayPairs())
        {
            if (Logic.undo.undos > Level.Slots)
                throw new InvalidOperationException($"No shuffle frees the last {Tiles.Count} tiles.");

            game.Click("Click_GoOn");
            WaitUntilAtRest();
        }

        game.Step();
        game.WaitForWindows();
    }

    public void WaitUntilAtRest()
    {
        game.WaitUntil(() => !MahjongScreen.isShuffling && TokenPair.pairsList.Count == 0);
        game.Step(2);
    }
}
