/*
 * Gives the code two shared delegate types, without an argument and with one.
 */
namespace Bathhouse;

public delegate void Callback();

/// <summary>
/// The in modifier lets a Callback&lt;object&gt; stand in where a Callback&lt;string&gt; is
/// expected.
/// </summary>
public delegate void Callback<in T>(T value);
