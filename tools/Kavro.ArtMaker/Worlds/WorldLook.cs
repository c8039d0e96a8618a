namespace Kavro.Tools.Art;

/// <summary>How one world looks: the sky tint that fills the game's sky, the floor colour the
/// ball rolls on, and the painter of its back picture.</summary>
public sealed record WorldLook(int World, string Theme, Rgb Sky, Rgb Floor, IBackprint Picture);
