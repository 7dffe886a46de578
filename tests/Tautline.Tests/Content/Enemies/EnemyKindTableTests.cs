/*
 * Keeps two documentation pages in step with the code. Both are read line by line, and two
 * patterns pick out the table rows and the example entries. The rows are compared with the keys of
 * PlacementKinds.Enemies, then each kind's example is loaded as a real level to see which class it
 * builds.
 */
using System.Text.RegularExpressions;
using Tautline.Content.Levels;
using Tautline.Driving;

namespace Tautline.Tests;

/// <summary>The tables in the pages on enemies and bosses, which lead from each kind of a level file to its code.</summary>
public sealed partial class EnemyKindTableTests
{
    const string Room = "room: { width: 7, height: 9 }\nhero: [-3, 0]";

    static readonly string[] Pages = ["enemies.md", "bosses.md"];

    public static TheoryData<string> Kinds => [.. PlacementKinds.Enemies.Keys];

    [Fact]
    public void Every_kind_has_a_row_and_every_row_is_a_kind()
    {
        // Both sides are sorted but not made distinct, so a kind listed twice fails as well as a
        // missing one.
        Assert.Equal(PlacementKinds.Enemies.Keys.Order(), Rows().Select(row => row.Kind).Order());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_row_names_the_template_of_its_kind_and_the_class_that_the_pages_example_builds(string kind)
    {
        var row = Rows().Single(row => row.Kind == kind);
        // Single demands exactly one example per kind across both pages.
        var example = Lines().Select(line => ExampleLine().Match(line)).Single(match => match.Groups["kind"].Value == kind);
        using var game = GameDriver.AtHome(GameOptions.AtLevel(1, $"{Room}\nenemies: [{example.Groups["entry"].Value}]"));

        // The template is the class that declares the method registered for the kind.
        Assert.Equal(row.Template, PlacementKinds.Enemies[kind].Method.DeclaringType!.Name);
        Assert.Equal(row.Class, Assert.Single(game.Enemies).GetType().Name);
    }

    static IEnumerable<string> Lines() =>
        Pages.SelectMany(page => File.ReadLines(Path.Combine(Repository.Root, "docs", page)));

    static IEnumerable<(string Kind, string Template, string Class)> Rows() =>
        from match in Lines().Select(line => TableRow().Match(line))
        where match.Success
        select (match.Groups["kind"].Value, match.Groups["template"].Value, match.Groups["class"].Value);

    /// <summary>
    /// The pattern spans the whole line, so headings and separators are passed over. A row with
    /// other spacing or an extra cell is passed over too, and its kind then counts as missing.
    /// </summary>
    [GeneratedRegex(@"^\| `(?<kind>[a-z-]+)` \| `(?<template>\w+)` \| `(?<class>\w+)` \|$")]
    private static partial Regex TableRow();

    [GeneratedRegex(@"^- (?<entry>\{ kind: (?<kind>[a-z-]+),.*\})")]
    private static partial Regex ExampleLine();
}
