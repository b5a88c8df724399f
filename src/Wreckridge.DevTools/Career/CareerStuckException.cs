namespace Wreckridge.DevTools.Career;

/// <summary>The career's player found no way on (a button that never came); the career ends there with what it has.</summary>
sealed class CareerStuckException(string message) : Exception(message);
