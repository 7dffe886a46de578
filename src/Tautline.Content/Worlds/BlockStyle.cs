namespace Tautline.Content.Worlds;

/// <param name="Face">The tile on the front.</param>
/// <param name="Trim">The strip on the front, under every top edge.</param>
/// <param name="Rim">The bevel that marks what can be landed on.</param>
/// <param name="Ink">The line around a block, and its shadow on the back wall.</param>
/// <param name="Core">The tint that the front takes on deep inside a large mass.</param>
public sealed record BlockStyle(Drawing Face, Drawing Trim, Color Top, Color Side, Color Rim, Color Ink, Color Core);
