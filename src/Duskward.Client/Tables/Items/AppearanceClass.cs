namespace Duskward.Client.Tables.Items;

/// <summary>The art of the costume shown in each slot; an empty text stands for none.</summary>
public sealed record AppearanceClass(string armor = "", string weapon = "");
