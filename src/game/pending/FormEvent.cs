/*
 * Derives FormEvent from Form and adds no members of its own.
 */
namespace Bathhouse;

public sealed class FormEvent : Form;
