namespace Quillmoor.Engine;

/// <summary>
/// The live animation players, joined and left in constant time as any live list, and beside each the clip it
/// plays, if any. The bodies of the fallen lie in their hundreds on a fall that has ended: a walk over the list
/// reads the clips side by side and steps over those players without touching them.
/// </summary>
internal sealed class PlayerList
{
    private AnimationPlayer[] _players = new AnimationPlayer[16];
    private AnimationState?[] _playing = new AnimationState?[16];
    private int _promised;

    public int Count { get; private set; }

    public AnimationPlayer this[int index] => _players[index];

    /// <summary>The clip the player at <paramref name="index"/> plays, or null when it plays none.</summary>
    public AnimationState? PlayingAt(int index) => _playing[index];

    public void Add(AnimationPlayer player)
    {
        ILiveItem item = player;
        if (item.LiveSlot != 0) return;
        if (Count == _players.Length) Grow(Count * 2);
        (_players[Count], _playing[Count]) = (player, player.Playing);
        item.LiveSlot = ++Count;
    }

    /// <summary>A player waits out of the world and may join at any time: room is made for it now, so it joins without growing the list.</summary>
    public void Promise()
    {
        int wanted = Count + ++_promised;
        if (wanted > _players.Length) Grow(Math.Max(wanted, _players.Length * 2));
    }

    /// <summary>The last player takes the place of the one that leaves, as in every live list.</summary>
    public void Remove(AnimationPlayer player)
    {
        ILiveItem item = player;
        int i = item.LiveSlot - 1;
        if (i < 0) return;
        var last = _players[--Count];
        (_players[i], _playing[i]) = (last, _playing[Count]);
        ((ILiveItem)last).LiveSlot = i + 1;
        (_players[Count], _playing[Count]) = (null!, null);
        item.LiveSlot = 0;
    }

    /// <summary>The player started or stopped a clip.</summary>
    public void Restate(AnimationPlayer player)
    {
        int i = ((ILiveItem)player).LiveSlot - 1;
        if (i >= 0) _playing[i] = player.Playing;
    }

    private void Grow(int size)
    {
        Array.Resize(ref _players, size);
        Array.Resize(ref _playing, size);
    }
}
