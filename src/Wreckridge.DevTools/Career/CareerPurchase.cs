namespace Wreckridge.DevTools.Career;

/// <summary>A purchase as a career's row lists it: the item, and what it cost in which currency.</summary>
sealed record CareerPurchase(string Item, int Price, string Currency);
