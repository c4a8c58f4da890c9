namespace Playtest;

/// <param name="Weapon">The main skill that the hero is built around.</param>
/// <param name="Floors">How many floors to clear; the run ends with the tower at the latest.</param>
public sealed record CampaignPlan(int Seed, Difficulty Difficulty, Character Hero, string Weapon, int Floors);
