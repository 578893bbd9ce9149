namespace Vorn.Content;

/// <summary>An arm in degrees from hanging straight down, the same numbers for either side.</summary>
/// <param name="Bend">The elbow, forwards.</param>
/// <param name="Curl">The elbow, further out and up; negative is in to the body.</param>
/// <param name="Across">The whole arm, round towards the chest.</param>
internal readonly record struct Arm(float Out, float Forward = 0, float Bend = 0, float Curl = 0, float Across = 0);
