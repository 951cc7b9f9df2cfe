/*
 * Derives FormEventTechnician from Form and adds no members of its own.
 */
namespace Bathhouse;

public sealed class FormEventTechnician : Form;
