using System.Runtime.InteropServices;

namespace Brickvale.Desktop;

/// <summary>
/// Which of one mesh's shadow casters have stood still for long enough to be kept in the <see cref="ShadowMap"/>'s still depth.
/// A caster is known by its place in the frame's list, so a change in their number starts all of them anew.
/// </summary>
internal sealed class CasterStillness
{
    private readonly List<Past> _past = [];

    /// <summary>Splits this frame's casters into those that have not moved for <paramref name="stillFrames"/> sorts, and the rest.</summary>
    /// <returns>Whether the still ones are the very ones of the last <see cref="Keep"/>.</returns>
    public bool Sort(List<MeshInstance> casters, int stillFrames, MeshUses still, MeshUses moving)
    {
        bool asKept = true;
        if (casters.Count != _past.Count)
        {
            foreach (var past in _past) asKept &= !past.Kept;
            _past.Clear();
            foreach (var caster in casters) _past.Add(new() { Last = caster, StillFor = -1 });
        }

        still.Clear();
        moving.Clear();
        var history = CollectionsMarshal.AsSpan(_past);
        for (int i = 0; i < history.Length; i++)
        {
            ref var past = ref history[i];
            var caster = casters[i];
            if (caster.StandsAs(past.Last)) past.StillFor++;
            else (past.Last, past.StillFor) = (caster, 0);
            past.Still = past.StillFor >= stillFrames;
            asKept &= past.Still == past.Kept;
            (past.Still ? still : moving).Add(caster);
        }
        return asKept;
    }

    /// <summary>Notes that the still casters of the last <see cref="Sort"/> are the ones kept, or with false that none are.</summary>
    public void Keep(bool kept)
    {
        foreach (ref var past in CollectionsMarshal.AsSpan(_past)) past.Kept = kept && past.Still;
    }

    private struct Past
    {
        public MeshInstance Last;
        public int StillFor;
        public bool Still, Kept;
    }
}
