/*
 * Derives FormTurnTable from Form and adds no members of its own.
 */
namespace Bathhouse;

public sealed class FormTurnTable : Form;
