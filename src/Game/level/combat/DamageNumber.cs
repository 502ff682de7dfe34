namespace Morvane.Game;

/// <summary>The attacks that a body has lately met, so that one that stays in contact for many steps counts once.</summary>
public sealed class DamageNumber
{
    private readonly List<int> Numbers = [];
    private readonly List<float> NumbersDelay = [];

    /// <summary>Remembers attack <paramref name="n"/> for <paramref name="t"/> seconds. True when it was known already.</summary>
    public bool Add(int n, float t)
    {
        if (Numbers.Contains(n))
        {
            return true;
        }

        Numbers.Add(n);
        NumbersDelay.Add(t);
        return false;
    }

    /// <summary>Forgets the attacks whose time is up. The owner calls it once a frame.</summary>
    public void Manage(float dt)
    {
        for (var i = Numbers.Count - 1; i >= 0; i--)
        {
            NumbersDelay[i] -= dt;
            if (NumbersDelay[i] <= 0f)
            {
                Numbers.RemoveAt(i);
                NumbersDelay.RemoveAt(i);
            }
        }
    }

    public void Clear()
    {
        Numbers.Clear();
        NumbersDelay.Clear();
    }
}
