/*
 * Draws uniform picks, weighted picks and shuffles from one ForgeRandom, so call order affects
 * later results.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>Choosing from lists with the forge's seeded generator, so every choice is repeatable.</summary>
public static class RandomPicks
{
    public static T Pick<T>(this ForgeRandom random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T PickWeighted<T>(this ForgeRandom random, IReadOnlyList<T> choices, Func<T, int> weight)
    {
        var roll = random.Next(choices.Sum(weight));
        foreach (var choice in choices)
        {
            // With weights 3, 2 and 1, a roll of 3 drops to 0, then to -2, which picks the second
            // choice.
            roll -= weight(choice);
            if (roll < 0) return choice;
        }
        return choices[^1];
    }

    public static void Shuffle<T>(this ForgeRandom random, IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            // The bound i + 1 lets an item stay in place, keeping every order equally likely.
            var j = random.Next(i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
