/*
 * Declares FormDevice as a Form and adds no members here.
 */
namespace Bathhouse;

public sealed class FormDevice : Form;
