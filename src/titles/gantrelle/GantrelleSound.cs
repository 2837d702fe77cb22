/*
 * Adds nothing to ThreeReelSound, but gives this title a sound type.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Gantrelle;

public sealed class GantrelleSound : ThreeReelSound;
