/*
 * Derives FormAddGoldx2Time from Form and adds no members of its own.
 */
namespace Bathhouse;

public sealed class FormAddGoldx2Time : Form;
