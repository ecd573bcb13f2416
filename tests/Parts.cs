/*
 * Lets a test check several values in one assertion and still learn about each that is wrong.
 * Equal receives the source text of the actual tuple from the compiler, and Compare walks both
 * tuples, adding a line for each difference to one shared list. Split cuts the source text into
 * parts to label those lines, and the test fails once, after everything is compared.
 */
using System.Runtime.CompilerServices;

namespace WyrmArena.Tests;

/// <summary>Compares tuples part by part, so that a failure names each part that differs by the code that gave it.</summary>
public static class Parts
{
    public static void Equal<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string actualCode = "")
        where T : ITuple
    {
        List<string> differences = [];
        Compare(expected, actual, actualCode, differences);
        if (differences.Count > 0)
            Assert.Fail($"{Count(differences.Count)} of {actualCode}:\n{string.Join('\n', differences)}");
    }

    private static void Compare(ITuple expected, ITuple actual, string code, List<string> differences)
    {
        string[] names = Split(code, actual.Length);
        for (int i = 0; i < actual.Length; i++)
        {
            // Nested tuples of equal length are compared part by part under their own code; those
            // of unequal length are compared, and reported, as a whole.
            if (expected[i] is ITuple inner && actual[i] is ITuple actualInner && inner.Length == actualInner.Length)
                Compare(inner, actualInner, names[i], differences);
            else if (!Equals(expected[i], actual[i]))
                differences.Add($"  {names[i]}: expected {Show(expected[i])}, but was {Show(actual[i])}");
        }
    }

    /// <summary>The code of each part of a tuple written out in parentheses, or its place when it was not.</summary>
    private static string[] Split(string code, int count)
    {
        string text = code.Trim();
        List<string> parts = [];
        if (text.StartsWith('(') && text.EndsWith(')'))
        {
            int depth = 0, start = 1;
            char? quote = null;
            for (int i = 1; i < text.Length - 1; i++)
            {
                switch (text[i])
                {
                    // Inside a literal a backslash also skips the next character, so an escaped
                    // quote does not end the literal.
                    case '\\' when quote is not null:
                        i++;
                        break;
                    case '"' or '\'' when quote is null:
                        quote = text[i];
                        break;
                    case var mark when mark == quote:
                        quote = null;
                        break;
                    case '(' or '[' or '{' when quote is null:
                        depth++;
                        break;
                    case ')' or ']' or '}' when quote is null:
                        depth--;
                        break;
                    // Only a comma outside inner brackets and literals separates parts: "(a, F(b,
                    // c))" gives "a" and "F(b, c)".
                    case ',' when depth == 0 && quote is null:
                        parts.Add(text[start..i].Trim());
                        start = i + 1;
                        break;
                }
            }

            // No comma follows the last part, so it is whatever remains before the closing
            // parenthesis.
            parts.Add(text[start..^1].Trim());
        }

        // When the pieces do not match the tuple's length, places serve as names: a variable pair
        // holding two values gives "pair, part 1" and "pair, part 2".
        return parts.Count == count ? [.. parts] : [.. Enumerable.Range(1, count).Select(place => $"{code}, part {place}")];
    }

    private static string Count(int differences) => differences == 1 ? "One part differs" : $"{differences} parts differ";

    private static string Show(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        _ => value.ToString() ?? "",
    };
}
